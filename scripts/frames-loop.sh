#!/usr/bin/env bash
# Runs `touchline --frames 120 --headless` many times, each on a fresh save root, and counts how many reached
# the main menu. Usage: scripts/frames-loop.sh [RUNS] [JOBS]  (defaults: 200 runs, one at a time).
# Builds the Release program first; not part of CI.
set -euo pipefail
cd "$(dirname "$0")/.."

runs="${1:-200}"
jobs="${2:-1}"
dll=src/App/bin/Release/net10.0/touchline.dll
dotnet build src/App -c Release -warnaserror -nologo -v quiet >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

run_one() {
    local i="$1"
    local root="$work/run-$i"
    if dotnet "$dll" --frames 120 --headless --save-root "$root/save" >"$root.out" 2>&1; then
        echo ok >"$root.result"
    else
        echo "fail $?" >"$root.result"
    fi
}
export -f run_one
export work dll

seq 1 "$runs" | xargs -P "$jobs" -I{} bash -c 'run_one {}'

reached=$(grep -lx ok "$work"/run-*.result | wc -l)
echo "$reached/$runs runs reached the main menu"
if [ "$reached" -ne "$runs" ]; then
    for f in "$work"/run-*.result; do
        if ! grep -qx ok "$f"; then
            out="${f%.result}.out"
            echo "--- ${f##*/}: $(cat "$f")"
            tail -n 5 "$out"
        fi
    done | head -n 60
    exit 1
fi

#!/usr/bin/env bash
# Runs the test suite (or the tests matching a filter) N times in a row and stops at the first red run.
#   scripts/repeat-tests.sh [N] [dotnet test filter]
# With LOAD=K set, K busy loops run beside the tests, so races that only show on a loaded machine show here too.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-20}"
filter="${2:-}"
spinners=()
cleanup() { for p in "${spinners[@]}"; do kill "$p" 2>/dev/null || true; done; }
trap cleanup EXIT
for _ in $(seq 1 "${LOAD:-0}"); do (while :; do :; done) & spinners+=("$!"); done
dotnet build Touchline.slnx -c Release > /dev/null
for i in $(seq 1 "$runs"); do
  args=(-c Release --no-build)
  if [ -n "$filter" ]; then args+=(--filter "$filter"); fi
  start=$SECONDS
  if ! dotnet test "${args[@]}" > "/tmp/repeat-tests-$i.log" 2>&1; then
    echo "run $i of $runs failed: /tmp/repeat-tests-$i.log"
    grep -E "^\s+Failed " "/tmp/repeat-tests-$i.log" || true
    exit 1
  fi
  echo "run $i of $runs green in $((SECONDS - start)) s (load $(cut -d' ' -f1 /proc/loadavg))"
done

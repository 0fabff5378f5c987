#!/usr/bin/env bash
# Start-up to the first drawn frame: the game's main menu beside a bare window, alternating, under one display.
# Run under a display (xvfb-run -a -s "-screen 0 1920x1080x24" bench/startup.sh [runs]); builds Release first.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-10}"
# Built without the compiler server, which would go on using the cores while the runs are timed.
dotnet build -c Release -v q -p:UseSharedCompilation=false src/App >/dev/null
dotnet build -c Release -v q -p:UseSharedCompilation=false bench/BareWindow >/dev/null
game=src/App/bin/Release/net10.0/touchline.dll
bare=bench/BareWindow/bin/Release/net10.0/BareWindow.dll
root="$(mktemp -d)"
trap 'rm -rf "$root"' EXIT
figure() { grep -oE '[0-9]+ ms after the process started' | grep -oE '^[0-9]+'; }
games=() bares=()
for i in $(seq "$runs"); do
  bares+=("$(dotnet "$bare" 2>/dev/null | figure)")
  dotnet "$game" --frames 30 --save-root "$root/r$i" >/dev/null 2>&1
  games+=("$(figure < "$root/r$i/touchline.log")")
done
median() { printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
g=$(median "${games[@]}") b=$(median "${bares[@]}")
echo "bare window: first frame ${b} ms (median of $runs: ${bares[*]})"
echo "touchline:   first main-menu frame ${g} ms (median of $runs: ${games[*]})"
awk -v g="$g" -v b="$b" 'BEGIN {printf "ratio: %.2f×\n", g / b}'
# The start-up waits 0.2 s of game time after the services are registered by design; the goal leaves it out.
awk -v g="$g" -v b="$b" 'BEGIN {printf "ratio without the 0.2 s start delay: %.2f× (%.0f ms)\n", (g - 200) / b, g - 200}'

#!/usr/bin/env bash
# Start-up to the first drawn frame: the game's main menu beside a bare window, in alternating pairs (each pair
# starting with the other), under one display; the game is timed to its first drawn main-menu frame, however long it
# takes. Also the resident memory of both half a second after that frame, and the game's at a settled menu (three
# seconds after that frame, the work the menu starts after its first frames done by then).
# Run under a display (xvfb-run -a -s "-screen 0 1920x1080x24" bench/startup.sh [runs] [earlier-build]); builds Release
# first. With the output folder of an earlier build (a copy of src/App/bin/Release/net10.0), each round runs the three
# (bare window, earlier build, this build) in an order turned by one each round.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-10}"
earlier="${2:-}"
# Built without the compiler server, which would go on using the cores while the runs are timed.
dotnet build -c Release -v q -p:UseSharedCompilation=false src/App >/dev/null
dotnet build -c Release -v q -p:UseSharedCompilation=false bench/BareWindow >/dev/null
game=src/App/bin/Release/net10.0/touchline.dll
bare=bench/BareWindow/bin/Release/net10.0/BareWindow.dll
root="$(mktemp -d)"
trap 'rm -rf "$root"' EXIT
figure() { grep -oE '[0-9]+ ms after the process started' | grep -oE '^[0-9]+'; }
resident() { awk '/^VmRSS/ {printf "%.0f", $2 / 1024}' "/proc/$1/status" 2>/dev/null; }
# The game runs until its log holds the first main-menu frame (a minute at most); its resident memory is read half a
# second later (the phone's apps and the first clean-up done by then) and again three seconds after the frame (the
# save reads warmed by then), then it is ended.
game_run() {
  local dir="$root/r$1${2:-}" dll="${3:-$game}"
  dotnet "$dll" --frames 3600 --save-root "$dir" >/dev/null 2>&1 &
  local pid=$!
  for _ in $(seq 1200); do
    grep -q 'First main-menu frame drawn' "$dir/touchline.log" 2>/dev/null && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.05
  done
  sleep 0.5
  local rss settled ms
  rss="$(resident "$pid")"
  sleep 2.5
  settled="$(resident "$pid")"
  kill "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  ms="$(figure < "$dir/touchline.log")"
  if [[ -n "${2:-}" ]]; then
    earlier_rss+=("$rss") earlier_settled+=("$settled") earliers+=("$ms")
  else
    game_rss+=("$rss") game_settled+=("$settled") games+=("$ms")
  fi
}
bare_run() {
  local out
  out="$(dotnet "$bare" 2>/dev/null)"
  bares+=("$(figure <<< "$out")")
  bare_rss+=("$(grep -oE 'Resident [0-9]+' <<< "$out" | grep -oE '[0-9]+')")
}
games=() bares=() game_rss=() bare_rss=() earliers=() earlier_rss=() game_settled=() earlier_settled=()
if [[ -n "$earlier" ]]; then
  order=(bare earlier game)
  for i in $(seq "$runs"); do
    for k in 0 1 2; do
      case "${order[$(( (i + k) % 3 ))]}" in
        bare) bare_run ;;
        earlier) game_run "$i" e "$earlier/touchline.dll" ;;
        game) game_run "$i" ;;
      esac
    done
  done
else
  for i in $(seq "$runs"); do
    if (( i % 2 )); then bare_run; game_run "$i"; else game_run "$i"; bare_run; fi
  done
fi
median() { printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
g=$(median "${games[@]}") b=$(median "${bares[@]}")
echo "bare window: first frame ${b} ms (median of $runs: ${bares[*]})"
echo "touchline:   first main-menu frame ${g} ms (median of $runs: ${games[*]})"
[[ -n "$earlier" ]] && echo "earlier:     first main-menu frame $(median "${earliers[@]}") ms (median of $runs: ${earliers[*]})"
awk -v g="$g" -v b="$b" 'BEGIN {printf "ratio: %.2f×\n", g / b}'
# The game starts no sooner than 0.2 s after the process started, by design: the window's opening and the set-up run
# within that delay, so the figure includes it.
gm=$(median "${game_rss[@]}") bm=$(median "${bare_rss[@]}")
echo "resident memory half a second after the first frame: bare window ${bm} MiB (${bare_rss[*]}), touchline ${gm} MiB (${game_rss[*]})"
awk -v g="$gm" -v b="$bm" 'BEGIN {printf "memory ratio: %.2f×\n", g / b}'
[[ -n "$earlier" ]] && echo "earlier:     resident memory $(median "${earlier_rss[@]}") MiB (${earlier_rss[*]})"
gs=$(median "${game_settled[@]}")
echo "resident memory at the settled menu, three seconds after the first frame: touchline ${gs} MiB (${game_settled[*]})"
awk -v g="$gs" -v b="$bm" 'BEGIN {printf "settled memory ratio: %.2f×\n", g / b}'
[[ -n "$earlier" ]] && echo "earlier:     resident memory at the settled menu $(median "${earlier_settled[@]}") MiB (${earlier_settled[*]})"
true

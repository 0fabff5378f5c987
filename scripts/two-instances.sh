#!/usr/bin/env bash
# Starts two headless games on one save root: the second must exit with 75 and one line on standard error naming the
# root, and leave the first one's log alone. Then the first is killed as a crash would end it, and a third game on the
# same root must start and reach the main menu: the lock file left behind blocks nothing.
# Usage: scripts/two-instances.sh  (builds the Release program first; not part of CI)
set -euo pipefail
cd "$(dirname "$0")/.."

dll=src/App/bin/Release/net10.0/touchline.dll
dotnet build src/App -c Release -warnaserror -nologo -v quiet >/dev/null
work="$(mktemp -d)"
root="$work/save"
first=""
cleanup() {
    if [ -n "$first" ] && kill -0 "$first" 2>/dev/null; then
        kill -KILL "$first" 2>/dev/null || true
        wait "$first" 2>/dev/null || true
    fi
    rm -rf "$work"
}
trap cleanup EXIT

fail() {
    echo "FAIL: $*" >&2
    exit 1
}

# The first game runs until it is stopped. Its info lines go to the log in the save root, not to standard output.
menu="First main-menu frame drawn"
dotnet "$dll" --headless --save-root "$root" >"$work/first.out" 2>"$work/first.err" &
first=$!
for _ in $(seq 1 600); do
    grep -q "$menu" "$root/touchline.log" 2>/dev/null && break
    kill -0 "$first" 2>/dev/null || fail "the first game ended early: $(tail -n 5 "$work/first.err")"
    sleep 0.1
done
grep -q "$menu" "$root/touchline.log" 2>/dev/null || fail "the first game did not reach the main menu within 60 s"
log_before="$(cat "$root/touchline.log")"

set +e
dotnet "$dll" --headless --frames 120 --save-root "$root" >"$work/second.out" 2>"$work/second.err"
code=$?
set -e
expected="touchline: The save root '$root' is in use by another touchline running on it; close that game first, or give another --save-root."
[ "$code" -eq 75 ] || fail "the second game exited with $code, not 75"
[ "$(cat "$work/second.err")" = "$expected" ] || fail "the second game said: $(cat "$work/second.err")"
[ ! -s "$work/second.out" ] || fail "the second game wrote to standard output: $(head -n 3 "$work/second.out")"
case "$(cat "$root/touchline.log")" in
    "$log_before"*) ;;
    *) fail "the first game's log was written over" ;;
esac
echo "ok: the second game was refused with 75: $(cat "$work/second.err")"

# A game that dies holds nothing: the operating system drops its lock.
kill -KILL "$first"
wait "$first" 2>/dev/null || true
first=""
[ -e "$root/touchline.lock" ] || fail "the lock file is missing"
dotnet "$dll" --headless --frames 120 --save-root "$root" >"$work/third.out" 2>"$work/third.err" \
    || fail "a game after the killed one exited with $?: $(tail -n 5 "$work/third.err")"
# Each game that holds the root starts its log afresh, so the line is the third game's own.
grep -q "$menu" "$root/touchline.log" || fail "the game after the killed one did not reach the main menu"
echo "ok: after the first game was killed, a new game on the same root reached the main menu"

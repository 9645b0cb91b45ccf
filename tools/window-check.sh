#!/usr/bin/env bash
# Plays the real window with real key presses and clicks: a first launch, a kill, a second launch, and a walk in the city.
# It needs a build and a display of its own: xvfb-run -a -s "-screen 0 1280x720x24" tools/window-check.sh
# Nothing here counts on the machine's speed: every step waits on the game's trace, and is tried again if the game missed it.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")/.."

readonly PATIENCE=180 TRIES=8 LINES_FOR_AN_ANSWER=6 WALK=4

data=$(mktemp -d)
trace=$data/trace
game=
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  cat "$data/output" "$data"/*.log >&2 || true
  tail -5 "$trace" >&2 || true
  exit 1
}

screen() { grep -s '^showing' "$trace" | tail -1; }
shows() { [[ $(screen) == *"$1"* ]]; }
holds() { grep -qsE "$2" "$data"/$1; }
lines() { grep -c '^showing' "$trace"; }

# Waits until a command succeeds.
await() {
  local deadline=$((SECONDS + PATIENCE))
  until "$@"; do
    kill -0 "$game" 2>/dev/null || "$@" || fail "the game ended before: $*"
    ((SECONDS < deadline)) || fail "gave up waiting for: $*"
    sleep 0.1
  done
}

answered_or_ignored() { "${@:2}" || (($(lines) >= $1)); }

# Does an action until a command succeeds, but again only once the game has drawn long enough to have seen the last.
insist() {
  for _ in $(seq $TRIES); do
    xdotool windowfocus "$window"
    $1
    await answered_or_ignored $(($(lines) + LINES_FOR_AN_ANSWER)) "${@:2}"
    if "${@:2}"; then return; fi
  done
  fail "$1 never led to: ${*:2}"
}

launch() {
  rm -f "$data"/*.log "$trace"
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy dotnet src/Marigold.Desktop/bin/Release/net10.0/Marigold.Desktop.dll \
    --data "$data" --trace "$trace" >"$data/output" 2>&1 &
  game=$!
  await shows 'showing Menu'
  window=$(xdotool search --sync --onlyvisible --name '^Marigold Bay$' | tail -1)
}

click_target() {
  local x y
  read -r x y _ <<<"$(screen | sed -n "s/.*\[$target\] //p")"
  [[ -z $x ]] || xdotool mousemove --window "$window" "$x" "$y" click 1
}

click() {
  target=$1
  await shows "[$target]"
  insist click_target holds trace "^worked \[$target\]"
}

give_age() { xdotool type 30 && xdotool key Return; }
walk() { xdotool keyup w keydown w; }
pause() { xdotool key Escape; }
walked() { screen | awk -v from="$start" '{ split(from, at); printf "%d", sqrt(($3 - at[1]) ^ 2 + ($4 - at[2]) ^ 2) }'; }
has_walked() { (($(walked) >= WALK)); }

launch
await shows '[Age]'
insist give_age shows '[PLAY]'
click 'SETTINGS'
click 'RESOLUTION SCALE' # From the highest round to the lowest, which also spares a slow machine.
click 'BLOOM EFFECT'
await holds preferences.json '"BloomFX": ?1'
kill -9 "$game"
wait "$game" 2>/dev/null || true

launch
click 'PLAY'
click 'Free Roam'
await shows 'showing World'
start=$(screen | cut -d' ' -f3,4)
insist walk has_walked
xdotool keyup w
insist pause shows '[RESUME]'
distance=$(walked)
click 'GAME'
click 'EXIT GAME'
await holds '*.log' 'Quitting from World'
wait "$game" || fail "the game exited with $?"

holds preferences.json '"BloomFX": ?1' || fail "the setting did not survive the restart"
! holds '*.log' 'Error' || fail "the game logged an error"

grep -h 'Showing [MLW]' "$data"/*.log
echo "Walked $distance units in the real window."

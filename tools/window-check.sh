#!/usr/bin/env bash
# Plays the real window with real key presses and clicks: a first launch, a kill, a second launch, and a walk in the city.
# It needs a build and a display of its own: xvfb-run -a -s "-screen 0 1280x720x24" tools/window-check.sh
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")/.."

data=$(mktemp -d)
game=
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  cat "$data/output" "$data"/*.log >&2
  exit 1
}

# Waits until a file of the data folder holds a pattern.
await() {
  for _ in $(seq 1200); do
    grep -qsE "$2" "$data"/$1 && return
    sleep 0.1
  done
  fail "never saw \"$2\" in $1"
}

launch() {
  rm -f "$data"/*.log
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy dotnet src/Marigold.Desktop/bin/Release/net10.0/Marigold.Desktop.dll --data "$data" >"$data/output" 2>&1 &
  game=$!
  await '*.log' 'Showing Menu'
  window=$(xdotool search --name '^Marigold Bay$' | tail -1)
  xdotool windowfocus "$window"
  sleep 1
}

# Clicks a point of the interface's 1280 by 720, and gives the page behind it time to fade in.
click() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1280)) $(($2 * HEIGHT / 720)) sleep 0.3 click 1 sleep 1
}

launch
xdotool type --delay 100 30
xdotool key Return
await preferences.json '"K_PRIVACY_POLICY_ACCEPTED": ?1'
click 250 460   # Settings
click 230 195   # Resolution scale, from the highest round to the lowest
await preferences.json '"ResolutionQuality": ?0'
kill -9 "$game"
wait "$game" 2>/dev/null || true

launch
click 250 385   # Play
click 230 240   # Free roam
await '*.log' 'Showing World'
sleep 2
xdotool keydown w sleep 9 keyup w key Escape sleep 1.5
click 610 49    # The game tab
click 1080 163  # Exit game
await '*.log' 'Quitting from World'
wait "$game" || fail "the game exited with $?"

grep -qE '"ResolutionQuality": ?0' "$data/preferences.json" || fail "the setting did not survive the restart"
! grep -q 'Error' "$data"/*.log || fail "the game logged an error"
walked=$(grep -h 'player at' "$data"/*.log | awk '{ x[NR] = $(NF - 2); z[NR] = $NF } END { printf "%d", sqrt((x[NR] - x[1]) ^ 2 + (z[NR] - z[1]) ^ 2) }')
((walked >= 2)) || fail "the player walked $walked units"

grep -h 'Showing [MLW]' "$data"/*.log
echo "Walked $walked units in the real window."

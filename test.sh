#!/usr/bin/env bash
# Builds everything, runs the tests and the tours, and plays the real window. Pictures land in out/.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source tools/requirements.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

step() { printf '\n== %s (%d s)\n' "$1" "$SECONDS"; }
playtest() { dotnet tools/Marigold.Playtest/bin/Release/net10.0/Marigold.Playtest.dll "$@"; }

step "Format"
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/**'

step "Build"
dotnet build -c Release -v quiet -nologo

step "Tests"
dotnet test -c Release --no-build -nologo

step "Tours"
playtest tour --out out

step "Soak"
playtest soak --seed 1 --minutes 8

step "Twenty reloads"
playtest reloads --count 20

step "The real window"
xvfb-run -a -s "-screen 0 1280x720x24" tools/window-check.sh

step "All passed"

#!/usr/bin/env bash
# Builds Marigold Bay and starts it. Arguments go to the game.
set -euo pipefail
here=$(dirname "$(readlink -f "$0")")
source "$here/tools/requirements.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"
if ! report=$(dotnet build "$here/src/Marigold.Desktop" -c Release -v quiet -nologo); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$here/src/Marigold.Desktop/bin/Release/net10.0/Marigold.Desktop.dll" "$@"

# What the game and its tests need of the system. Sourced by play.sh and test.sh.

GAME_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-noto-core libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
TEST_PACKAGES=(xvfb xauth xdotool)

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Marigold Bay needs the .NET SDK, version 10 or later." >&2
    exit 1
  fi
}

# Installs those of the named Debian or Ubuntu packages that are missing. Other systems are left alone.
require_packages() {
  command -v apt-get >/dev/null || return 0

  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) =~ ^(installed)+$ ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

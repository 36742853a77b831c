# Sourced by ./play, ./check, ./playtest and the scripts beside it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
GAME=(dotnet "$ROOT/artifacts/publish/Vexalon.Desktop/release/Vexalon.Desktop.dll")
PLAYTEST=(dotnet "$ROOT/artifacts/bin/Playtest/release/Playtest.dll")

GAME_PACKAGES=(
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libegl1 libgl1-mesa-dri libasound2 libfontconfig1 fonts-noto-core fonts-noto-cjk xdg-utils
)
WINDOW_TEST_PACKAGES=(xvfb xauth xdotool x11-utils)

# Installs the Debian packages that are missing. Elsewhere it names what it cannot find and carries on.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Vexalon needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  if ! command -v apt-get >/dev/null; then
    name_missing "$@"
    return
  fi

  local package missing=() sudo=()
  for package in "$@"; do
    is_installed "$package" || is_installed "${package}t64" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || sudo=(sudo)
  echo "Installing system packages${sudo:+ through sudo}: ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  # Newer releases renamed some libraries.
  for package in "${!missing[@]}"; do
    if apt-cache show "${missing[package]}t64" &>/dev/null; then missing[package]+=t64; fi
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

is_installed() {
  [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$1" 2>/dev/null) == *[ih]i* ]]
}

name_missing() {
  [[ $(uname) == Linux ]] || return 0
  local package libraries missing=()
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
  for package in "$@"; do
    case $package in
      libgl1-mesa-dri) ;;
      lib*) grep -qi "$(sed -E 's/-?[0-9]$//' <<<"$package")\.so" <<<"$libraries" ;;
      fonts-noto-core) fc-list -q 'Noto Sans' ;;
      fonts-noto-cjk) fc-list -q 'Noto Sans CJK JP' ;;
      xdg-utils) command -v xdg-open ;;
      xvfb) command -v xvfb-run ;;
      x11-utils) command -v xprop ;;
      *) command -v "$package" ;;
    esac &>/dev/null || missing+=("$package")
  done
  ((${#missing[@]} == 0)) || echo "Please install your system's equivalents of: ${missing[*]}" >&2
}

# Runs a dotnet command in Release and speaks only if that fails.
quietly() {
  local output
  output=$(dotnet "$1" -c Release -v quiet "${@:2}" 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

# Builds the game and its content, and compiles it ahead of time into what GAME starts.
publish_game() {
  quietly publish "$ROOT/src/Vexalon.Desktop"
}

# Sourced by the other scripts: installs what is missing on this machine.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Uses the machine's .NET 10 SDK, or installs one for this user.
need_dotnet() {
  has_sdk() { dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; }
  has_sdk && return
  export DOTNET_ROOT="$HOME/.dotnet" PATH="$HOME/.dotnet:$PATH"
  # A machine's own SDK package brings what the SDK needs of the system; one of this user's own needs the
  # certificates for its downloads and ICU, and curl to fetch it.
  need_packages ca-certificates
  need_icu
  has_sdk && return
  need_packages curl
  echo "Installing the .NET 10 SDK into $DOTNET_ROOT"
  # The installer is saved whole before it runs: a download cut short must not run as half a script.
  local installer problem=""
  installer=$(mktemp)
  if ! command -v curl >/dev/null; then
    problem="it is fetched with curl, which is not installed"
  elif ! curl -fsSL --proto '=https' -o "$installer" https://dot.net/v1/dotnet-install.sh; then
    problem="its installer could not be downloaded: is this machine offline?"
  elif ! bash "$installer" --channel 10.0 --install-dir "$DOTNET_ROOT" || ! has_sdk; then
    problem="its installer failed"
  fi
  rm -f "$installer"
  if [ -n "$problem" ]; then
    echo "Could not install the .NET 10 SDK: $problem" >&2
    echo "Install it from your system's packages or from https://dot.net, then run this command again." >&2
    exit 1
  fi
}

# Installs Debian packages. Other systems' desktops come with what a window needs.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  as_root apt-get update -qq
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# ICU, which the SDK loads for text; its Debian package's name carries its version.
need_icu() {
  command -v apt-get >/dev/null || return 0
  dpkg-query -W -f '${Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -q 'ok installed' && return 0
  local icu
  as_root apt-get update -qq
  icu=$(apt-cache pkgnames libicu | grep -xE 'libicu[0-9]+' | sort -V | tail -1)
  [ -n "$icu" ] || { echo "Found no package of ICU (libicu) to install, which the .NET SDK needs." >&2; exit 1; }
  need_packages "$icu"
}

as_root() { if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi; }

# Builds the game for this machine into a folder, its code compiled ahead so that it starts quickly.
build_game() { dotnet publish "$(dirname "${BASH_SOURCE[0]}")/../src/Desktop" -c Release --use-current-runtime --self-contained false -v quiet -nologo -o "$1"; }

need_window() { need_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; }

# Sourced by the other scripts: installs what is missing on this machine.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Uses the machine's .NET 10 SDK, or installs one for this user.
need_dotnet() {
  has_sdk() { dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; }
  has_sdk && return
  export DOTNET_ROOT="$HOME/.dotnet" PATH="$HOME/.dotnet:$PATH"
  has_sdk && return
  echo "Installing the .NET 10 SDK into $DOTNET_ROOT"
  if ! curl -fsSL --proto '=https' https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0 --install-dir "$DOTNET_ROOT" || ! has_sdk; then
    echo "Could not install the .NET 10 SDK: is this machine offline?" >&2
    echo "Install it from your system's packages or from https://dot.net, then run this command again." >&2
    exit 1
  fi
}

# Installs Debian packages. Other systems' desktops come with what a window needs.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds the game for this machine into a folder, its code compiled ahead so that it starts quickly.
build_game() { dotnet publish "$(dirname "${BASH_SOURCE[0]}")/../src/Desktop" -c Release --use-current-runtime --self-contained false -v quiet -nologo -o "$1"; }

need_window() { need_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; }

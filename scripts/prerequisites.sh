# shellcheck shell=bash
# Sourced by play.sh and test.sh: makes sure that the machine has what they need.

GAME_PACKAGES=(
  libx11-6 libgl1 libglx-mesa0 libgl1-mesa-dri libxi6 libxcursor1 libxrandr2 libxinerama1
  libfontconfig1 fonts-inter fonts-wqy-microhei
)
TEST_PACKAGES=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

require_dotnet() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] && return
  echo "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download" >&2
  return 1
}

# Installs those of the named Debian packages that are missing; on another Linux, says what is.
require_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    report_missing "$@"
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" &&
    return
  echo "Could not install: ${missing[*]}" >&2
  return 1
}

report_missing() {
  local package libraries missing=()
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) || return 0
  for package in "$@"; do
    case $package in
      libx11-6) [[ $libraries == *libX11.so.6* ]] || missing+=(libX11) ;;
      libgl1) [[ $libraries == *libGL.so.1* ]] || missing+=(libGL) ;;
      libfontconfig1) [[ $libraries == *libfontconfig.so.1* ]] || missing+=(fontconfig) ;;
      xvfb) command -v Xvfb >/dev/null || missing+=(Xvfb) ;;
      xdotool) command -v xdotool >/dev/null || missing+=(xdotool) ;;
      fonts-wqy-microhei) [[ $(fc-list :lang=zh 2>/dev/null) ]] || echo "No font here can show Chinese text." >&2 ;;
    esac
  done
  ((${#missing[@]})) || return 0
  echo "Please install: ${missing[*]}" >&2
  return 1
}

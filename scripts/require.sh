# Sourced by ./play, ./test and ./tool: makes sure that the SDK and the system packages they need are there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Nimble Bridge needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# require WHAT PACKAGE...: installs the missing packages on Debian and Ubuntu; elsewhere says what to install.
require() {
  local what=$1 missing=() sudo=()
  shift
  if ! command -v apt-get >/dev/null; then
    echo "If it isn't there yet, install $what (on Debian: $*)." >&2
    return
  fi
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing $what: ${missing[*]}" >&2
  if [ "$(id -u)" -ne 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Install $what as root first: apt-get install ${missing[*]}" >&2
      return 1
    fi
    sudo=(sudo)
  fi
  "${sudo[@]}" apt-get update -qq >&2 &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

require_solver() { require "the DDS double-dummy solver" libdds0; }

require_virtual_display() {
  require "a virtual display with software OpenGL" xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6
}

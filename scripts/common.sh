# What play, test and tool share. Sourced, never run.

root=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")/.." && pwd)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian package names; "a|b" is one package under the names it has in different releases.
game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libegl1 libxkbcommon0 libdecor-0-0 libdecor-0-plugin-1-cairo
  'libasound2t64|libasound2' libpulse0
  libfontconfig1 fonts-comfortaa fonts-noto-cjk
)
screen_packages=(xvfb xauth)
test_packages=(xdotool openbox)

say() { echo "$*" >&2 || true; }

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }

is_installed() {
  local name
  for name in ${1//|/ }; do
    [[ $(dpkg-query -W -f '${Status}' "$name" 2>/dev/null) == *'ok installed'* ]] && return 0
  done
  return 1
}

offered_name() {
  local name
  for name in ${1//|/ }; do
    [[ -n $(apt-cache madison "$name" 2>/dev/null) ]] && break
  done
  echo "$name"
}

# Installs those of the given packages that are missing. A failure only warns: the system may have them another way.
need_packages() {
  if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    say "Not a Debian-like system, so nothing is installed. Needed: OpenGL 3.3, sound, and the equivalents of: $*"
    return
  fi

  local package missing=() names=() as_root=()
  for package in "$@"; do is_installed "$package" || missing+=("$package"); done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  say "Installing: ${missing[*]//|/ or }"
  "${as_root[@]}" apt-get update -qq >&2 || true
  for package in "${missing[@]}"; do names+=("$(offered_name "$package")"); done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" \
    >/dev/null || say "Could not install them. Going on; if that fails, install as root: ${names[*]}"
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
  command -v dotnet >/dev/null || { say "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."; exit 1; }
  local output
  output=$(cd "$root" && dotnet build "$1" -c Release -v quiet --disable-build-servers 2>&1) || { say "$output"; exit 1; }
}

built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

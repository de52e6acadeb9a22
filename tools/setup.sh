# Sourced by the project's commands: finds the repository and installs the system packages they need.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libxss1 libxtst6 libfontconfig1 libpulse0 fonts-noto-cjk)
virtual_display_packages=(xvfb xauth)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project, or the solution, saying nothing unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Runs a command on the user's display, or on a virtual one where there is none.
with_display() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    install_missing "${virtual_display_packages[@]}"
    # Left to itself the server resets whenever its last window closes, and turns away the next one meanwhile.
    xvfb-run --auto-servernum --server-args '-noreset -screen 0 1920x1080x24' "$@"
  fi
}

# Sourced by play.sh and test.sh: finds the system packages that this machine lacks, and installs them.
# The names are Debian's. Windows and macOS bring all that the game needs.

export DOTNET_NOLOGO=1

missing=()

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }
has_font() { find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts -iname "$1*" 2>/dev/null | grep . >/dev/null; }
has_program() { command -v "$1" >/dev/null; }

# need PACKAGE CHECK...: notes the package as missing unless the check passes.
need() { [ "$(uname -s)" != Linux ] || "${@:2}" || missing+=("$1"); }

need_game_packages() {
  need libfontconfig1 has_library libfontconfig.so.1
  need fonts-quicksand has_font Quicksand
  need fonts-wqy-microhei has_font wqy-microhei
  need libx11-6 has_library libX11.so.6
  need libxext6 has_library libXext.so.6
  need libxcursor1 has_library libXcursor.so.1
  need libxfixes3 has_library libXfixes.so.3
  need libxi6 has_library libXi.so.6
  need libxrandr2 has_library libXrandr.so.2
  need libgl1 has_library libGL.so.1
  need libpulse0 has_library libpulse.so.0
}

install_missing() {
  if ! has_program dotnet; then
    echo "Little Ladle needs the .NET 10 SDK, and there is no 'dotnet' on this machine." >&2
    exit 1
  fi
  [ ${#missing[@]} -gt 0 ] || return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  if has_program apt-get && has_program "${apt[0]}"; then
    echo "Installing: ${missing[*]}"
    # One unreachable source fails the update, though the others may have all that is wanted.
    "${apt[@]}" update || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Could not install these packages; trying without them: ${missing[*]}" >&2
}

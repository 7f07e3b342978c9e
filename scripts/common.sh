# Shared by ./play, ./check and ./playtest.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A nursery of 8 MB, whatever the processor's cache: the making of a scene or a tune then leaves tens of megabytes less of the
# collector's room behind it. The runtime takes this from the environment alone.
export DOTNET_GCgen0size=${DOTNET_GCgen0size:-0x800000}

# Debian's packages for the window, OpenGL and the fonts of every language.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1 fonts-noto-cjk)
test_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }

# On Debian, installs those of the packages that are missing. Where it may not, it names them and goes on.
need() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do grep -qxF "installed $package" <<<"$installed" || missing+=("$package"); done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some system packages are missing: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, quietly, unless no source has changed since it was last built here.
build() {
    local stamp="$root/$1/bin/built" started output
    [[ -e $stamp && -z $(find "$root"/{src,tests,Directory.Build.props} \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]] && return 0
    started=$(mktemp)
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { rm "$started"; sort -u <<<"$output" >&2; exit 1; }
    mv "$started" "$stamp"
}

# The words to put before a command that needs a display: none if there is one.
virtual_display=()
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then virtual_display=(xvfb-run -a -s "-screen 0 1280x1024x24"); fi

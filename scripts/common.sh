# Shared by ./run, ./test and ./dev, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages="libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3"
virtual_screen_packages="xvfb xauth"

fail() {
    echo "$1" >&2
    exit 1
}

# Installs the Debian packages that are missing where that is allowed, and otherwise says how to.
# Other systems are trusted to have what a desktop needs.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    missing=
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    if [ "$(id -u)" = 0 ]; then
        as_root=
    elif sudo -n true 2>/dev/null; then
        as_root=sudo
    else
        fail "Some system packages are missing. Install them with: sudo apt-get install$missing"
    fi
    echo "Installing$missing" >&2
    $as_root apt-get update -qq >&2 || true
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $missing >/dev/null ||
        fail "That did not work. Install them with: sudo apt-get install$missing"
}

has_display() {
    [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]
}

on_virtual_screen() {
    need_packages $window_packages $virtual_screen_packages
    command -v xvfb-run >/dev/null || fail "This needs a virtual screen. Install Xvfb, with its xvfb-run script."
    env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" "$@"
}

# Builds quietly, and shows the compiler's words only if it fails.
build() {
    command -v dotnet >/dev/null || fail "Hexwarden is built with the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH."
    build_output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || fail "$build_output"
}

# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, what SDL loads for X11 and sound, and a round Latin and a CJK font.
game_packages=(
    libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
    libasound2 libfontconfig1 fonts-quicksand fonts-wqy-microhei
)
screen_packages=(xvfb xauth)

if ! command -v dotnet >/dev/null; then
    echo "Bramble Zoo needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left alone, and a failure is only
# a warning, since the program may well run without them and says so itself when it cannot.
install_missing() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

    # Provided names count: newer releases ship libasound2 as libasound2t64.
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed ' | tr ',\n' '  ')
    for package in "$@"; do
        [[ $installed == *" $package "* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update >&2 || echo "Could not refresh the package lists." >&2
    if apt-cache show libasound2t64 >/dev/null 2>&1; then
        missing=("${missing[@]/%libasound2/libasound2t64}")
    fi
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install ${missing[*]}; trying without." >&2
}

# Builds a project or the solution in Release, silently unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet --disable-build-servers 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

virtual_screen=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1440x24" env -u WAYLAND_DISPLAY)

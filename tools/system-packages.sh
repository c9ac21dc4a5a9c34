# The Debian packages that run.sh and test.sh need, and the function that installs the missing ones.
# Each name is a regular expression, since some differ from release to release.

DOTNET_PACKAGES=(ca-certificates 'libicu[0-9]+')
GAME_PACKAGES=(
    "${DOTNET_PACKAGES[@]}" 'libasound2(t64)?' libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
VIRTUAL_SCREEN_PACKAGES=(xauth xvfb)
TEST_PACKAGES=(openbox strace wine64 wmctrl x11-apps x11-utils xdotool)

install_missing() {
    command -v apt-get >/dev/null || return 0

    local installed pattern missing=() names=() as_root=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n')
    for pattern in "$@"; do
        grep -qxE "installed $pattern" <<<"$installed" || missing+=("$pattern")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing the system packages that are missing: ${missing[*]%%[[(]*}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    for pattern in "${missing[@]}"; do
        names+=("$(apt-cache pkgnames "${pattern%%[[(]*}" | grep -xE "$pattern" | sort -V | tail -n 1 || echo "$pattern")")
    done
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}"
}

# The Debian packages that run.sh and test.sh need, and the function that installs the missing ones.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
VIRTUAL_SCREEN_PACKAGES=(xauth xvfb)
TEST_PACKAGES=(openbox wmctrl xdotool)

install_missing() {
    command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ "$(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null)" == installed* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing the system packages that are missing: ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

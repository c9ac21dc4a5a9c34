#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

has_display() { [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || [ "$(uname)" != Linux ]; }

if has_display; then
    install_missing "${GAME_PACKAGES[@]}"
else
    install_missing "${GAME_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}"
fi

dotnet build src/Tolvane.Desktop --configuration Release --verbosity quiet
game=(dotnet artifacts/bin/Tolvane.Desktop/release/Tolvane.dll "$@")

if has_display; then
    exec "${game[@]}"
fi

echo "There is no display, so Tolvane starts on a virtual screen. Ctrl+C ends it."
exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "${game[@]}"

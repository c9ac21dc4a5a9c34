#!/usr/bin/env bash
# Makes self-contained builds in artifacts/publish: for the systems named, or else for all three.
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
    folder=artifacts/publish/Tolvane-$system
    rm -rf "$folder"

    # Compiled ahead of time and in one piece with the framework, so that the game does not wait for the compiler as it starts.
    dotnet publish src/Tolvane.Desktop --configuration Release --verbosity quiet \
        --runtime "$system" --self-contained --output "$folder" \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true
    rm -f "$folder"/libSkiaSharp.pdb
    echo "$folder"
done

#!/usr/bin/env bash
# Installs what is missing, builds everything, checks the formatting and runs every test project.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

install_missing "${GAME_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build --configuration Release --verbosity quiet

status=0 passed=0 failed=0

if ! dotnet format whitespace --folder --exclude artifacts --verify-no-changes; then
    echo "The formatting differs from .editorconfig; 'dotnet format whitespace --folder --exclude artifacts' mends it."
    status=1
fi

# Reads one total from a runner's report; a runner that died and left none gives 0.
total() { grep --only-matching --max-count=1 " $1=\"[0-9]*\"" "$2" 2>/dev/null | head -n 1 | tr -dc 0-9 | grep . || echo 0; }

rm -rf artifacts/test-results
mkdir -p artifacts/test-results
for folder in tests/*.Tests; do
    name=$(basename "$folder")
    report=artifacts/test-results/$name.xml
    dotnet "artifacts/bin/$name/release/$name.dll" -noLogo -noColor -result-xml "$report" || status=1
    passed=$((passed + $(total passed "$report")))
    failed=$((failed + $(total failed "$report") + $(total errors "$report")))
    [ -f "$report" ] || failed=$((failed + 1))
done

echo "$passed passed, $failed failed"
exit $status

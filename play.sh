#!/usr/bin/env bash
# Builds the game and starts it. The arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need_packages "${WINDOW_PACKAGES[@]}"
echo "Building Skarrow Fendors..."
build "$root/src/desktop"
exec dotnet "$root/artifacts/bin/Skarrow.Desktop/release/skarrow.dll" "$@"

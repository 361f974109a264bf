#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

ensure_packages "${GAME_PACKAGES[@]}" || echo "They could not be installed; trying without them." >&2
dotnet build "$root/src/Zindle.Desktop" -c Release -v quiet
exec dotnet "$root/src/Zindle.Desktop/bin/Release/net10.0/Zindle.dll" "$@"

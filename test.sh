#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

ensure_packages "${GAME_PACKAGES[@]}" xvfb xdotool
dotnet restore -v quiet
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -c Release -v quiet
dotnet test --no-build -c Release "$@"

# A release for another system must come out whole: the baking runs here, whatever system the game is built for.
# The executable's header must say that it is a windowed program, which opens no console of its own.
release=$(mktemp -d)
trap 'rm -rf "$release"' EXIT
dotnet publish src/Zindle.Desktop -c Release -r win-x64 --self-contained -v quiet -o "$release"
for file in Zindle.exe SDL3.dll settings.json privacy.html; do
  [[ -f $release/$file ]] || { echo "The Windows release lacks $file." >&2; exit 1; }
done
diff -r src/Zindle.Desktop/bin/Release/net10.0/Resources "$release/Resources"
header=$(od -An -tu4 -j60 -N4 "$release/Zindle.exe")
(($(od -An -tu2 -j$((header + 92)) -N2 "$release/Zindle.exe") == 2)) || { echo "Zindle.exe is not a windowed program." >&2; exit 1; }

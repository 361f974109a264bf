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

# A release for another system must come out whole from a tree in which nothing was built before, as a packager's
# fresh clone is: the baking runs there, whatever system the game is built for. The tree is what git would commit here.
release=$(mktemp -d)
trap 'rm -rf "$release"' EXIT
git ls-files -z --cached --others --exclude-standard | tar -c --null --files-from=- --ignore-failed-read | tar -x -C "$release"
dotnet publish "$release/src/Zindle.Desktop" -c Release -r win-x64 --self-contained -v quiet -o "$release/win-x64"

# The executable's header must say that it is a windowed program, which opens no console of its own.
windows=$release/win-x64
for file in Zindle.exe SDL3.dll settings.json privacy.html; do
  [[ -f $windows/$file ]] || { echo "The Windows release lacks $file." >&2; exit 1; }
done
diff -r src/Zindle.Desktop/bin/Release/net10.0/Resources "$windows/Resources"
header=$(od -An -tu4 -j60 -N4 "$windows/Zindle.exe")
(($(od -An -tu2 -j$((header + 92)) -N2 "$windows/Zindle.exe") == 2)) || { echo "Zindle.exe is not a windowed program." >&2; exit 1; }

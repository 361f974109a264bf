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

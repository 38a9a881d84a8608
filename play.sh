#!/usr/bin/env bash
# Installs what is missing, builds the game and plays it. For the options: ./play.sh --help
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/packages.sh"

need_game_packages
install_missing

if ! report=$(dotnet build "$root/src/desktop" -c Release -v quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$root/src/desktop/bin/Release/net10.0/LittleLadle.Desktop.dll" "$@"

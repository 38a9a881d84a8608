#!/usr/bin/env bash
# Installs what is missing, checks the format and runs all tests. Arguments go to `dotnet test`.
set -eu
cd "$(dirname "$0")"
. tools/packages.sh

need_game_packages
need xvfb has_program Xvfb
need xdotool has_program xdotool
install_missing

status=0
dotnet tool restore >/dev/null
dotnet csharpier check . || status=1

results=tests/TestResults/all.trx
rm -f "$results"
dotnet test tests -c Release --logger "trx;LogFileName=all.trx" "$@" || status=1

count() { grep -o '<Counters [^>]*' "$results" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
if [ -f "$results" ]; then
  echo "$(count passed) passed, $(count failed) failed"
else
  echo "The tests could not be run."
  status=1
fi
exit $status

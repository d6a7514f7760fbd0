#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"

if ! report=$(dotnet build "$root/src/Zolmet.Desktop" --configuration Release --verbosity quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$root/src/Zolmet.Desktop/bin/Release/net10.0/Zolmet.Desktop.dll" "$@"

#!/usr/bin/env bash
# Builds what has changed and starts the game, passing the arguments on.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"

need_packages "${PACKAGES_TO_PLAY[@]}"
need_dotnet

[[ -d $root/artifacts/baked ]] || echo "The first build draws the art and plays the music, which takes a while." >&2
if ! report=$(cd "$root" && dotnet build src/Desktop --configuration Release --verbosity quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi

# The desktop would otherwise list the window under the runtime's name.
export SDL_VIDEO_X11_WMCLASS=Quarzel
exec dotnet "$root/artifacts/bin/Desktop/release/Quarzel.dll" "$@"

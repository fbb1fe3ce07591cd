#!/usr/bin/env bash
# Builds what has changed and starts the game, passing the arguments on.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"

need_packages "${PACKAGES_TO_PLAY[@]}"
need_dotnet

[[ -d $root/artifacts/baked ]] || echo "The first build draws the art and plays the music, which takes a while." >&2

# Compiled ahead for this machine, as the players' builds are, so that a launch does not wait for its code to be compiled.
# It runs on the installed .NET, and builds in folders of its own, apart from those of the players' builds for the same system.
system=$(dotnet --info | awk '$1 == "RID:" { print $2; exit }')
if ! report=$(cd "$root" && dotnet publish src/Desktop --configuration Release --runtime "$system" --self-contained false \
  -p:PublishReadyToRun=true -p:ArtifactsPivots=run --verbosity quiet --output artifacts/run 2>&1); then
  echo "$report" >&2
  exit 1
fi

# The desktop would otherwise list the window under the runtime's name.
export SDL_VIDEO_X11_WMCLASS=Quarzel
exec dotnet "$root/artifacts/run/Quarzel.dll" "$@"

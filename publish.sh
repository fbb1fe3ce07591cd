#!/usr/bin/env bash
# Packs the game, with its own runtime, for the given systems or for all three, into artifacts/publish.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh
need_dotnet

(($#)) || set -- linux-x64 win-x64 osx-arm64
mkdir -p artifacts/publish
for system in "$@"; do
  name=Quarzel-$system
  rm -rf "artifacts/publish/$name" "artifacts/publish/$name".{zip,tar.gz}
  # On Linux the game and its runtime are compiled ahead as one, so that a launch compiles almost nothing: that takes the
  # runtime's files side by side, not packed in one. Elsewhere the program is one file, left uncompressed, so that its code
  # is mapped from it as it runs rather than unpacked into memory at every launch; the archive is as small either way.
  if [[ $system == linux-* ]]; then packing=(-p:PublishReadyToRunComposite=true); else packing=(-p:PublishSingleFile=true); fi
  dotnet publish src/Desktop --configuration Release --runtime "$system" --self-contained --verbosity quiet \
    -p:PublishReadyToRun=true "${packing[@]}" -p:ArtifactsPivots="publish-$system" \
    -p:CopyOutputSymbolsToPublishDirectory=false --output "artifacts/publish/$name"

  # The game has its own mixer, so the OpenAL that MonoGame brings is never loaded; and players need no symbols.
  rm -f "artifacts/publish/$name"/*openal* "artifacts/publish/$name"/*.pdb
  cp THIRD-PARTY-NOTICES.md "artifacts/publish/$name"

  # A tar file keeps the mark that lets the program be run.
  if [[ $system == win-* ]]; then
    need_packages zip
    (cd artifacts/publish && zip -qr "$name.zip" "$name")
  else
    tar -czf "artifacts/publish/$name.tar.gz" -C artifacts/publish "$name"
  fi
  du -sh "artifacts/publish/$name" "artifacts/publish/$name".*
done

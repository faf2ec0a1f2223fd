#!/usr/bin/env bash
# Makes a build for the players of one system, in one folder that holds all the game needs: ./publish.sh win-x64
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

systems=(win-x64 linux-x64 osx-arm64 osx-x64)
if [[ $# -ne 1 || " ${systems[*]} " != *" $1 "* ]]; then
  echo "Usage: ./publish.sh $(IFS='|'; echo "${systems[*]}")" >&2
  exit 2
fi
system=$1
folder=artifacts/publish/$system

source scripts/packages.sh
require_dotnet
# The pictures are painted on this machine, whatever system the build is for.
missing_for_game | install_packages || true

rm -rf "$folder"
dotnet publish src/desktop --configuration Release --runtime "$system" --self-contained --nologo --tl:off \
  -p:RestoreLockedMode=true --output "$folder" >&2
echo "$folder: $(du -sh "$folder" | cut -f1)" >&2

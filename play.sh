#!/usr/bin/env bash
# Builds what is stale and starts the game. ./play.sh --help lists the commands and options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
game=$root/artifacts/bin/Mirovale.Desktop/release/mirovale.dll
stamp=$root/artifacts/play.stamp

# Even a build with nothing to do takes seconds. Folders are compared too, as a deleted file shows only in its folder's time.
is_stale() {
  [[ ! -f $game || ! -f $stamp ]] ||
    [[ -n $(find "$root"/{src,content,tools,global.json,Directory.*} -newer "$stamp" -print -quit) ]]
}

build() (
  cd "$root"
  source scripts/packages.sh
  require_dotnet
  # Most of them the game can do without.
  missing_for_game | install_packages || true

  echo "Building Mirovale. The first time, this paints all its pictures and takes a few minutes."
  # Stamped before the build, so that a file saved during it counts as new.
  mkdir -p artifacts
  touch "$stamp.new"
  dotnet build src/desktop --configuration Release --nologo --tl:off --disable-build-servers
  mv "$stamp.new" "$stamp"
)

if is_stale; then
  build >&2
fi
exec dotnet "$game" "$@"

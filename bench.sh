#!/usr/bin/env bash
# Measures the game's speed: one line a figure, "name value limit". Fails when one is over. Arguments name the figures to take.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

source scripts/packages.sh
require_dotnet
# Without a window, most of them are not needed.
missing_for_game | install_packages >&2 || true

dotnet build bench --configuration Release --nologo --tl:off --verbosity quiet --disable-build-servers >&2
exec dotnet artifacts/bin/Mirovale.Bench/release/Mirovale.Bench.dll "$@"

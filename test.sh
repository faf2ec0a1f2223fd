#!/usr/bin/env bash
# Checks the formatting, builds in Release and runs every test. Arguments go to `dotnet test`, as in --filter Server.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

source scripts/packages.sh
require_dotnet
{ missing_for_game; missing_for_tests; } | install_packages

dotnet restore --locked-mode
dotnet format --verify-no-changes --no-restore
dotnet build --configuration Release --no-restore
dotnet test --configuration Release --no-build "$@"

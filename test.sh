#!/usr/bin/env bash
# Checks the formatting, builds in Release and runs every test. Arguments go to `dotnet test`, as in --filter Server; with
# a filter, only those tests run and the formatting is left for the whole run.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

source scripts/packages.sh
require_dotnet
{ missing_for_game; missing_for_tests; } | install_packages

dotnet restore --locked-mode
filtered=false
for argument in "$@"; do
    if [[ $argument == --filter* ]]; then filtered=true; fi
done
"$filtered" || dotnet format --verify-no-changes --no-restore
dotnet build --configuration Release --no-restore
dotnet test --configuration Release --no-build "$@"

#!/usr/bin/env bash
# Checks the formatting, builds in Release and runs every test. Arguments go to `dotnet test`, as in --filter Server; with
# a filter, only those tests run, and the formatting and the Windows build are left for the whole run.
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

# The Windows build plays beside the tests: it mostly waits, on Wine and on its window. Its report follows theirs.
windows_log=artifacts/windows-check.log
if ! "$filtered"; then
    scripts/windows-check.sh > "$windows_log" 2>&1 &
    windows=$!
fi
status=0
dotnet test --configuration Release --no-build "$@" || status=$?
if ! "$filtered"; then
    if wait "$windows"; then
        tail -n 1 "$windows_log"
    else
        status=1
        cat "$windows_log"
    fi
fi
exit "$status"

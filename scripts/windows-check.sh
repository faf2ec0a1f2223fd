#!/usr/bin/env bash
# Makes the Windows build and plays it under Wine, from a fresh Windows, as a player who opens a case, quits and comes back.
# Run by ./test.sh once the tests are built.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

source scripts/packages.sh
# A start that hangs, or a message box that waits for a click, must not hold up the run.
limit=300
started=$SECONDS

has_command wine || echo wine wine64 | install_packages
./publish.sh win-x64

export MIROVALE_WINDOWS_BUILD=$PWD/artifacts/publish/win-x64
if ! timeout --kill-after=10 "$limit" dotnet test --configuration Release --no-build --nologo \
  --filter "FullyQualifiedName~RealWindowTests.A_Windows_build_under_Wine"; then
  echo "The Windows build failed under Wine, or took longer than ${limit}s (above: what it did, and what it said)." >&2
  exit 1
fi
echo "The Windows build plays under Wine (checked in $((SECONDS - started))s)."

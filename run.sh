#!/usr/bin/env bash
# Installs what is missing, builds and opens the application. Arguments go to it: see ./run.sh --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

"$root/scripts/setup.sh"
[ -d "$root/artifacts/bin/Dravun.Desktop/release" ] || echo "Building Dravun; the first time takes a minute or so."
"$root/scripts/build.sh" "$root/desktop"
exec dotnet "$root/artifacts/bin/Dravun.Desktop/release/dravun.dll" "$@"

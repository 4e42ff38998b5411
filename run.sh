#!/usr/bin/env bash
# Installs what is missing, builds and opens the application. Arguments go to it: see ./run.sh --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")

"$root/scripts/setup.sh"
app=$root/artifacts/publish/Dravun.Desktop/release
[ -d "$app" ] || echo "Building Dravun; the first time takes a minute or two."
"$root/scripts/build.sh" --publish "$root/desktop"
exec dotnet "$app/dravun.dll" "$@"

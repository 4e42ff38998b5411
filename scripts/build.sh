#!/usr/bin/env bash
# Builds a project or the solution in Release, and is silent unless that fails. Usage: scripts/build.sh PATH
set -euo pipefail

if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet --nologo 2>&1); then
  echo "$output" >&2
  exit 1
fi

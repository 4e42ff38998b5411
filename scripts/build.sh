#!/usr/bin/env bash
# Builds a project or the solution in Release, and is silent unless that fails. Usage: scripts/build.sh [--publish] PATH
# With --publish it puts an executable together in artifacts/publish instead, compiled ahead of time if its project says
# so: that takes a minute the first time and a few seconds after, so only run.sh and bench.sh ask for it.
set -euo pipefail

command=build
if [ "${1:-}" = --publish ]; then
  command=publish
  shift
fi

if ! output=$(dotnet "$command" "$1" --configuration Release --verbosity quiet --nologo 2>&1); then
  echo "$output" >&2
  exit 1
fi

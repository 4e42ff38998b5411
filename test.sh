#!/usr/bin/env bash
# Checks formatting and runs every test. With an argument, runs only the test classes whose full name contains it.
# The platform keeps its state in statics, so tests run in parallel as processes (TEST_JOBS of them), a class in one.
set -euo pipefail
script=$(realpath "$0")
cd "$(dirname "$script")"
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1

scripts/setup.sh --tests
if [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  exec xvfb-run --auto-servernum --server-args='-screen 0 1600x1400x24 -noreset' "$script" "$@"
fi
scripts/build.sh Dravun.slnx

tests=artifacts/bin/Dravun.Tests/release/Dravun.Tests.dll
logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

processors=$(getconf _NPROCESSORS_ONLN)
jobs=${TEST_JOBS:-$((processors > 16 ? 8 : (processors + 1) / 2))}

dotnet format Dravun.slnx --verify-no-changes --no-restore >"$logs/format.log" 2>&1 &
format_job=$!

mapfile -t classes < <(dotnet test "$tests" --list-tests |
  sed -nE 's/^    ([^ (<]+)\.[^.(<]+([(<].*)?$/\1/p' | grep -F -- "${1:-}" | sort -u)
if [ ${#classes[@]} -eq 0 ]; then
  echo "No tests were found." >&2
  exit 1
fi

# Dealt out in turn, so that neighbours of like weight (the journeys) are spread over all processes.
filters=()
for i in "${!classes[@]}"; do
  filters[i % jobs]+="|FullyQualifiedName~${classes[i]}."
done
shard_jobs=()
for shard in "${!filters[@]}"; do
  dotnet test "$tests" --filter "${filters[shard]#|}" --results-directory "$logs" \
    --blame-hang-timeout 10m --blame-hang-dump-type none >"$logs/shard-$shard.log" 2>&1 &
  shard_jobs+=($!)
done

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | grep . || echo 0; }

passed=0
failed=0
for shard in "${!shard_jobs[@]}"; do
  log=$logs/shard-$shard.log
  if ! wait "${shard_jobs[shard]}"; then
    cat "$log"
    # A process that crashed may have counted no failure.
    failures=$(count Failed "$log")
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
  passed=$((passed + $(count Passed "$log")))
done

if ! wait "$format_job"; then
  cat "$logs/format.log"
  echo "The formatting check failed: run 'dotnet format'."
  failed=$((failed + 1))
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]

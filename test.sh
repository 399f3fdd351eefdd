#!/usr/bin/env bash
# Builds everything and runs the tests. Options go to the test runner, such as: --filter-class '*Window*'
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"
source tools/packages.sh

need_packages "${play_packages[@]}" "${test_packages[@]}"
dotnet build --configuration Release -maxcpucount:1 --verbosity quiet

output=$(mktemp)
trap 'rm -f "$output"' EXIT
status=0
export DOTNET_CLI_UI_LANGUAGE=en
dotnet test --project tests --configuration Release --no-build --no-ansi "$@" | tee "$output" || status=$?

count() {
  awk -v label="$1:" '$1 == label && $2 ~ /^[0-9]+$/ { found = $2 } END { print found + 0 }' "$output"
}

passed=$(count succeeded)
failed=$(count failed)
echo "$passed passed, $failed failed"
((status == 0 && passed > 0 && failed == 0))

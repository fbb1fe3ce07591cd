#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and the content, and runs every test.
# The last line counts each test once, and each of the other steps as one.
set -o pipefail
cd "$(dirname "$0")" || exit 1
source scripts/needs.sh

passed=0
failed=0

step() {
  echo "== $1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    return 1
  fi
}

run_tests() {
  echo "== Tests"
  local report=artifacts/tests.log status good bad
  # Without the switch that spares the SDK its cultures: the tests play the game as a player's machine would. One test
  # project at a time, so that the real windows of one are not starved by the long plays of another.
  env -u DOTNET_SYSTEM_GLOBALIZATION_INVARIANT dotnet test --configuration Release --no-build --no-ansi --no-progress \
    --max-parallel-test-modules 1 2>&1 | tee "$report"
  status=$?
  good=$(awk '$1 == "succeeded:" { n = $2 } END { print n + 0 }' "$report")
  bad=$(awk '$1 == "failed:" { n = $2 } END { print n + 0 }' "$report")

  # A run that crashed or found no tests has failed, though it names no failing test.
  if ((bad == 0 && (status != 0 || good == 0))); then bad=1; fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

export DOTNET_CLI_UI_LANGUAGE=en
if ! { need_packages "${PACKAGES_TO_TEST[@]}" && need_icu && need_dotnet; }; then
  failed=1
elif step "Build" dotnet build --configuration Release --verbosity quiet -warnaserror; then
  step "Formatting" dotnet format whitespace --verify-no-changes --no-restore
  if [[ -d tools/Playtest ]]; then step "Content" dotnet run --project tools/Playtest --configuration Release --no-build -- check; fi
  run_tests
fi

echo "$passed passed, $failed failed"
((failed == 0))

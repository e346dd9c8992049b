#!/usr/bin/env bash
# Builds everything with warnings as errors and runs the tests, one of them in the real window on a virtual screen.
# The arguments go to `dotnet test`: try --filter Mixer.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_packages "${WINDOW_PACKAGES[@]}" xvfb xdotool

# A build that fails runs no test, and has failed all the same.
if ! build Skarrow.slnx; then echo "0 passed, 1 failed"; exit 1; fi

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test tests --configuration Release --no-build --disable-build-servers \
  --logger "trx;LogFileName=all.trx" --results-directory "$results" "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/all.trx" 2>/dev/null || true; }
passed=$(count passed) failed=$(count failed)

# A run that crashed or found no tests has failed, although no test has.
if ((${failed:-0} == 0 && (status != 0 || ${passed:-0} == 0))); then failed=1; fi
echo "${passed:-0} passed, $failed failed"
((failed == 0))

#!/usr/bin/env bash
# Builds everything with warnings as errors and runs the tests, one of them in the real window on a virtual screen.
# The arguments go to `dotnet test`: try --filter Mixer. A run without them also builds the game for the other systems.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_packages "${WINDOW_PACKAGES[@]}" xvfb xdotool

# A build that fails runs no test, and has failed all the same.
if ! build Skarrow.slnx; then echo "0 passed, 1 failed, 0 skipped"; exit 1; fi

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test tests --configuration Release --no-build --disable-build-servers \
  --logger "trx;LogFileName=all.trx" --results-directory "$results" "$@" || status=$?

# Publishes the game for Windows and macOS, without running it there, and checks that each build has its own copy of every
# native library that the game loads here: a package for one system only would otherwise pass unnoticed.
other_systems() {
  local here=artifacts/bin/Skarrow.Desktop/release rid out library name checked=0 missing=0
  for rid in win-x64 osx-arm64; do
    out=artifacts/other-systems/$rid
    dotnet publish src/desktop --configuration Release --runtime "$rid" --self-contained false --output "$out" \
      --verbosity quiet --disable-build-servers -warnaserror || missing=1
    for library in "$here"/lib*.so "$here"/lib*.dylib; do
      [[ -e $library ]] || continue
      name=${library##*/lib} name=${name%.*} checked=$((checked + 1))
      case $rid in
        win-*) [[ -e $out/$name.dll || -e $out/lib$name.dll ]] ;;
        osx-*) [[ -e $out/lib$name.dylib ]] ;;
      esac || { echo "The build for $rid lacks the native library $name." >&2; missing=1; }
    done
  done
  rm -rf artifacts/other-systems
  ((checked > 0 && missing == 0))
}

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/all.trx" 2>/dev/null || true; }
passed=$(count passed) failed=$(count failed)

# Each skipped test as "name: why", one a line.
skipped_tests() {
  [[ -e $results/all.trx ]] || return 0
  awk '/<UnitTestResult / && /outcome="NotExecuted"/ { match($0, /testName="[^"]*"/); name = substr($0, RSTART + 10, RLENGTH - 11) }
       name != "" && /<Message>/ { sub(/.*<Message>/, ""); sub(/<\/Message>.*/, ""); print name ": " $0; name = "" }' \
    "$results/all.trx" | sed 's/&quot;/"/g; s/&apos;/'"'"'/g; s/&lt;/</g; s/&gt;/>/g; s/&amp;/\&/g'
}
skipped=$(skipped_tests | grep -c . || true)

# A run that crashed or found no tests has failed, although no test has.
if ((${failed:-0} == 0 && (status != 0 || ${passed:-0} == 0))); then failed=1; fi
# CI has all that test.sh installs, so a test it skips lacks what it was meant to have, and would pass unseen.
if [[ ${CI:-} == true ]] && ((skipped > 0)); then
  echo "Under CI every test runs, and these were skipped:" >&2
  skipped_tests | sed 's/^/  /' >&2
  failed=$((failed + skipped))
fi
if (($# == 0)) && ! other_systems; then failed=$((failed + 1)); fi
echo "${passed:-0} passed, $failed failed, $skipped skipped"
((failed == 0))

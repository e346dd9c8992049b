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

# The architectures a native library is built for, as "x64" or "arm64": the machine field of a Windows library, the CPU type
# of each of the slices of a macOS library, the machine of a Linux one.
architectures() {
  local file=$1 at slices slice
  bytes() { od -An -v -tx1 -j "$1" -N "$2" "$file" | tr -d ' \n'; }
  # Little-endian numbers are read backwards, two digits at a time.
  backwards() { local hex=$1 out=""; while [[ -n $hex ]]; do out+=${hex: -2} hex=${hex:0:${#hex}-2}; done; echo "$out"; }
  named() {
    case $1 in 8664 | 01000007 | 003e) echo x64 ;; aa64 | 0100000c | 00b7) echo arm64 ;; 014c | 00000007 | 0003) echo x86 ;; esac
  }
  case $(bytes 0 4) in
    4d5a*)
      at=$((16#$(backwards "$(bytes 60 4)")))
      [[ $(bytes "$at" 4) == 50450000 ]] && named "$(backwards "$(bytes $((at + 4)) 2)")" ;;
    cffaedfe) named "$(backwards "$(bytes 4 4)")" ;;
    cafebabe)
      slices=$((16#$(bytes 4 4)))
      for ((slice = 0; slice < slices; slice++)); do named "$(bytes $((8 + 20 * slice)) 4)"; done ;;
    7f454c46) [[ $(bytes 5 1) == 01 ]] && named "$(backwards "$(bytes 18 2)")" ;;
  esac
}

# Publishes the game for Windows and macOS, without running it there, and checks that each build has its own copy, for its
# own processor, of every native library that the game loads here: a package for one system only would otherwise pass
# unnoticed. The publish must leave the build for this system as it was, as play.sh and the tests start that one.
other_systems() {
  local here=artifacts/bin/Skarrow.Desktop/release rid out library libraries=() name found failed=0 before after processor
  case $(uname -m) in x86_64 | amd64) processor=x64 ;; aarch64 | arm64) processor=arm64 ;; *) processor=$(uname -m) ;; esac
  for library in "$here"/lib*.so "$here"/lib*.dylib; do [[ -e $library ]] && libraries+=("$library"); done
  if ((${#libraries[@]} == 0)); then
    echo "This system's build in $here has no native library (lib*.so or lib*.dylib): the game cannot run from it, and the" \
      "other systems' builds have nothing to be checked against." >&2
    return 1
  fi
  for library in "${libraries[@]}"; do
    found=$(echo $(architectures "$library"))
    [[ $found == *$processor* ]] ||
      { echo "The native library $library is built for '${found:-no known processor}', not for this system's $processor." >&2
        failed=1; }
  done
  before=$(find "$here" -type f -exec cksum {} + | sort -k 3)

  for rid in win-x64 osx-arm64; do
    out=artifacts/other-systems/$rid
    dotnet publish src/desktop --configuration Release --runtime "$rid" --self-contained false --output "$out" \
      --verbosity quiet --disable-build-servers -warnaserror || failed=1
    for library in "${libraries[@]}"; do
      name=${library##*/lib} name=${name%.*}
      case $rid in
        win-*) found=$out/lib$name.dll; [[ -e $found ]] || found=$out/$name.dll ;;
        osx-*) found=$out/lib$name.dylib ;;
      esac
      if [[ ! -e $found ]]; then
        echo "The build for $rid lacks the native library $name." >&2; failed=1
      elif [[ $(architectures "$found") != *${rid#*-}* ]]; then
        echo "The build for $rid has $name for '$(echo $(architectures "$found"))', not for ${rid#*-}." >&2; failed=1
      fi
    done
  done

  after=$(find "$here" -type f -exec cksum {} + | sort -k 3)
  if [[ $before != "$after" ]]; then
    echo "Publishing for the other systems changed this system's own build in $here, which play.sh and the tests start:" >&2
    diff <(echo "$before") <(echo "$after") | sed -n 's/^[<>] [0-9]* [0-9]* /  /p' | sort -u >&2
    failed=1
  fi
  # Their builds are of no further use here, and take 170 MB.
  rm -rf artifacts/other-systems artifacts/{bin,obj}/*/release_{win-x64,osx-arm64}
  ((failed == 0))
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

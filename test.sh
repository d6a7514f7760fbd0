#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. The last line is "N passed, N failed".
# JOBS sets how many test processes run at once.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
source scripts/prerequisites.sh

passed=0
failed=0
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

check() {
  "$@" && return
  echo "FAILED: $*"
  failed=$((failed + 1))
  return 1
}

# The game keeps state in statics, so tests run one at a time in a process, and many processes run side by side.
# Prints "name assembly filter" for each: one for each area, and one for each class of the long play-throughs.
list_shards() {
  local project assembly
  for project in tests/*Tests; do
    assembly=$project/bin/Release/net10.0/${project##*/}.dll
    dotnet test "$assembly" --list-tests | sed -nE 's/^ +(Zolmet[^(]*)\.[^.(]+(\(.*)?$/\1/p' | sort -u |
      awk -F. -v assembly="$assembly" '
        {
          shard = $3 == "Playthroughs" ? $0 : $1 "." $2 "." $3 (NF > 4 ? "." $4 : "")
          filters[shard] = filters[shard] "|FullyQualifiedName~" $0 "."
        }
        END {
          for (shard in filters) print shard, assembly, substr(filters[shard], 2)
          exit NR == 0
        }' || return
  done >"$results/shards"
}

longest_first() {
  grep '^[^ ]*Playthroughs' "$results/shards"
  grep -v '^[^ ]*Playthroughs' "$results/shards"
}

run_shard() {
  dotnet test "$2" --filter "$3" --results-directory "$results" \
    --blame-hang-timeout 5m --blame-hang-dump-type none >"$results/$1.log" 2>&1 || touch "$results/$1.failed"
}

count_shard() {
  local summary='Failed: +([0-9]+), Passed: +([0-9]+).*Duration: ([^-]*)' failures=0
  if [[ $(<"$results/$1.log") =~ $summary ]]; then
    failures=${BASH_REMATCH[1]}
    passed=$((passed + BASH_REMATCH[2]))
    printf '%5d  %-60s %s\n' "${BASH_REMATCH[2]}" "$1" "${BASH_REMATCH[3]}"
  else
    touch "$results/$1.failed"
  fi
  if [[ -e $results/$1.failed ]]; then
    cat "$results/$1.log"
    # A process that crashed or hung reports no failure of its own.
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
}

# The tour plays in the real window, and fails on a logged error or a text without a translation.
run_tour() {
  local display=()
  [[ $(uname) == Linux ]] && display=(xvfb-run --auto-servernum --server-num 200 --server-args '-screen 0 1280x720x24')
  "${display[@]}" dotnet tools/Zolmet.Tour/bin/Release/net10.0/Zolmet.Tour.dll "$results/tour" >"$results/tour.log" 2>&1
}

count_tour() {
  if wait "$1"; then
    passed=$((passed + 1))
    echo "The tour: $(tail -n 1 "$results/tour.log")"
  else
    failed=$((failed + 1))
    grep -v '\.png$' "$results/tour.log"
  fi
}

check require_dotnet || finish
check require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" || finish
check dotnet tool restore --verbosity quiet && check dotnet csharpier check .
check dotnet build --configuration Release --verbosity quiet || finish
check list_shards || finish

run_tour &
tour=$!
export results
export -f run_shard
longest_first | xargs -L 1 -P "${JOBS:-$(getconf _NPROCESSORS_ONLN)}" bash -c 'run_shard "$@"' shard
while read -r shard _; do
  count_shard "$shard"
done < <(sort "$results/shards")
count_tour "$tour"
finish

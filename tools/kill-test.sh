#!/usr/bin/env bash
# Kills the real game at random moments, and checks that it always starts again on a whole save, and how old that save was.
# Usage: tools/kill-test.sh [ROUNDS] [DATA_DIR]. Needs a display (DISPLAY) and xdotool; build the game first.
# A quarter of the kills fall while the game starts; the others while it is played at random by mouse and keys.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
rounds=${1:-100}
data=${2:-$(mktemp -d)/Quarzel data}
game=$root/artifacts/bin/Desktop/release/Quarzel.dll
save=$data/settings.json
log=$data/logs/quarzel.log
[[ -f $game ]] || { echo "Build the game first: dotnet build -c Release" >&2; exit 1; }
command -v xdotool >/dev/null || { echo "This needs xdotool." >&2; exit 1; }

# The game is given the caller's locale; the arithmetic here reads and writes its numbers in the C locale.
now() { date +%s.%N; }
awk() { LC_ALL=C command awk "$@"; }
seconds() { awk -v a="$1" -v b="$2" 'BEGIN { printf "%.3f", a - b }'; }
random() { awk -v low="$1" -v high="$2" -v seed="$RANDOM$RANDOM" 'BEGIN { srand(seed); printf "%.3f", low + rand() * (high - low) }'; }
lines() { cat "$log" 2>/dev/null | grep -c -- "$1"; }

# The save keeps the trusted time of its last second of play, as the first of four numbers.
recorded_time() { grep -o '"S_GameTimeData[^"]*": "[^"]*"' "$save" | sed 's/.*: "//; s/"$//' | base64 -d 2>/dev/null | cut -d, -f1; }

pid=
start() {
  dotnet "$game" --data-dir "$data" --size 540x960 >>"$data.out" 2>&1 &
  pid=$!
  started=$(now)
}

# Clicks, drags and keys at random, as long as the window is there.
play_until() {
  local window x y
  while [[ $(seconds "$1" "$(now)") == [0-9]* ]] && kill -0 "$pid" 2>/dev/null; do
    window=$(xdotool search --pid "$pid" 2>/dev/null | head -1)
    if [[ -n $window ]]; then
      x=$((RANDOM % 540)) y=$((RANDOM % 960))
      case $((RANDOM % 10)) in
        0) xdotool key --window "$window" "$(printf '%s\n' Escape Return z x | shuf -n 1)" 2>/dev/null ;;
        1 | 2) xdotool mousemove --window "$window" $x $y mousedown 1 sleep 0.2 mousemove --window "$window" $(((x + RANDOM % 200) % 540)) $(((y + RANDOM % 300) % 960)) sleep 0.2 mouseup 1 2>/dev/null ;;
        *) xdotool mousemove --window "$window" $x $y click 1 2>/dev/null ;;
      esac
    fi
    sleep "$(random 0.05 0.5)"
  done
}

mkdir -p "$data"
echo "data_dir: $data"

# A kill leaves a whole save when the next start finds it neither damaged nor missing.
damaged_files() { find "$data" -name '*.damaged-*' | wc -l; }
marks() { echo "$(lines "SAVE DAMAGED") $(lines "SAVE RESTORED") $(damaged_files)"; }

# The save that the last kill left is judged by the start after it, at the moment of the next kill or once it shows its first picture.
judge() {
  ((round > 1)) || return 0
  if [[ $(marks) == "$before" && -f $save ]]; then whole=$((whole + 1)); else broken=$((broken + 1)) && echo "round $((round - 1)): the save was damaged"; fi
}

whole=0 broken=0 unstarted=0 stopped=0
ages=() records=()
before=$(marks)
for ((round = 1; round <= rounds + 1; round++)); do
  pictures=$(lines "first picture")
  start
  ((round > rounds)) && phase=checking || { ((RANDOM % 4 == 0)) && phase=starting || phase=playing; }
  if [[ $phase == starting ]]; then
    sleep "$(random 0 2)"
  else
    for ((tenths = 0; tenths < 600 && $(lines "first picture") == pictures; tenths++)); do sleep 0.1; done
    if (($(lines "first picture") == pictures)); then
      unstarted=$((unstarted + 1))
      echo "round $round: the game did not start"
    fi
    [[ $phase == checking ]] && { judge; break; }
    play_until "$(awk -v a="$started" -v b="$(random 2 20)" 'BEGIN { printf "%.3f", a + b }')"
  fi

  if ! kill -0 "$pid" 2>/dev/null; then
    stopped=$((stopped + 1))
    echo "round $round: the game had quit by itself"
    continue
  fi
  judge
  killed=$(now)
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null
  before=$(marks)
  age=$(seconds "$killed" "$(LC_ALL=C stat -c %.3Y "$save" 2>/dev/null || echo 0)")
  record=$(recorded_time)
  record_age=$(seconds "$killed" "${record:-0}")
  shown=$( (($(lines "first picture") > pictures)) && echo shown || echo "not yet shown")
  [[ $phase == playing ]] && ages+=("$age") records+=("$record_age")
  printf 'round %d: killed while %s, %s s after the start, its first picture %s; save written %s s before, its time %s s before\n' \
    "$round" "$phase" "$(seconds "$killed" "$started")" "$shown" "$age" "$record_age"
done
kill "$pid" 2>/dev/null && wait "$pid" 2>/dev/null

stats() { printf '%s\n' "$@" | LC_ALL=C sort -n | awk '{ v[NR] = $1 } END { printf "median %.3f, 95th %.3f, most %.3f", v[int((NR + 1) / 2)], v[int(NR * 0.95 + 0.999)], v[NR] }'; }
echo "kills: $((whole + broken))"
echo "whole_saves: $whole"
echo "damaged_saves: $broken"
echo "failed_starts: $unstarted"
echo "quit_by_itself: $stopped"
echo "damaged_files_kept_aside: $(damaged_files)"
((${#ages[@]})) && echo "seconds_since_last_write: $(stats "${ages[@]}")"
((${#records[@]})) && echo "seconds_since_saved_time: $(stats "${records[@]}")"
((broken == 0 && unstarted == 0 && $(damaged_files) == 0))

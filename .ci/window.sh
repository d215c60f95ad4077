# Words for working the real program on an X display, from an empty data folder and a working directory that is not its own.
# Expects the program's path in $program.

scratch=$(mktemp -d)
cd "$scratch"
export XDG_DATA_HOME=$scratch/data
saved=$XDG_DATA_HOME/PitchGame/preferences.json

trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
openbox &>/dev/null &

fail() { echo "FAILED: $*" >&2; cat stderr >&2; exit 1; }
pass() { echo "ok: $*"; }

# Repeats a command until it succeeds. The limit is generous, since it only ever delays a failure.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || fail "never came true: $*"
    sleep 0.2
  done
}

title='Pitch Game: Boot & Net'
find_window() { window=$(xdotool search --all --onlyvisible --pid "$game" --name "^$title\$"); }
# A box of the program's, other than its window, found by the focus that it takes: a search by name misses it.
find_box() { box=$(xdotool getactivewindow) && [[ $box != "$window" && $(xdotool getwindowname "$box") == "$title" ]]; }
has_no_box() { ! find_box; }
shows_a_picture() { (($(import -window "$window" -format %k info:) > 1000)); }
has_saved() { jq -e "$1" "$saved"; }
is_audible() { (($(tail -c 100000 "$1" | tr -d '\0' | wc -c) > 50000)); }

# drag X Y TO_X TO_Y, in pixels from the window's top-left corner.
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.2 mousemove --window "$window" "$3" "$4" sleep 0.2 mouseup 1
}

launch() {
  "$program" 2>stderr &
  game=$!
  eventually find_window
  eventually shows_a_picture
}

close_window() { xdotool windowactivate --sync "$window" key alt+F4; }
is_gone() { ! kill -0 "$1"; }
has_exited() { is_gone "$game"; }

expect_clean_exit() {
  eventually has_exited
  wait "$game" || fail "exit code $?"
  [[ ! -e $XDG_DATA_HOME/PitchGame/errors.log ]] || fail "it logged an error"
}

# Runs a command that must give up by itself with a non-zero exit code and one line, which holds the given words.
expect_refusal() {
  local words=$1 said code=0
  shift
  said=$(timeout 60 "$@" 2>&1) || code=$?
  ((code != 0)) || fail "it did not refuse: $*"
  ((code != 124)) || fail "it never gave up: $*"
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "expected one line with '$words', got: $said"
}

# Waits for a box of the program's and closes it with Return, as a player would with OK.
close_box() {
  eventually find_box
  xdotool key --clearmodifiers Return
}

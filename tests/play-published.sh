#!/usr/bin/env bash
# Plays a published game by keys, as a new player would: from the logo, through the title and the intro, into the
# first level, where the hero digs out and walks; then through the settings and out to the map and the title, and
# quits from there. Then checks that the game wrote its save and a log with no error in its data folder.
#
#   tests/play-published.sh DATA_FOLDER PROGRAM [ARGUMENT...]
#
# It needs an X server (xvfb-run), xdotool and xwd. A failure prints the log and where the screenshots are.
set -euo pipefail

data=$1
shift
log=$data/parsnub.log
seen=$(mktemp -d)
patience=${PATIENCE:-120}

"$@" --windowed >"$seen/output.txt" 2>&1 &
game=$!

fail() {
    echo "The published game failed: $1"
    shoot last || true
    echo "--- What it printed:"
    cat "$seen/output.txt" || true
    echo "--- Its log ($log):"
    cat "$log" 2>/dev/null || echo "(none)"
    echo "--- Screenshots, in xwd (view them with xwud -in FILE): $seen"
    kill "$game" 2>/dev/null || true
    exit 1
}

shoot() { xwd -root -silent -out "$seen/$1.xwd"; }

# How many bytes of the screen differ between two screenshots.
change() { cmp -l "$seen/$1.xwd" "$seen/$2.xwd" | wc -l || true; }

running() { kill -0 "$game" 2>/dev/null; }

# The log's lines end as the system's do.
entered() { grep -q "Notice: Entered $1\.\s*$" "$log" 2>/dev/null; }

# Presses a key every second or so, as an impatient player does, until the scene comes.
press_until() {
    local key=$1 scene=$2
    for ((waited = 0; waited < patience; waited++)); do
        entered "$scene" && return
        running || fail "it ended before $scene."
        xdotool key "$key"
        sleep 1
    done
    fail "it never reached $scene."
}

wait_until() {
    local scene=$1
    for ((waited = 0; waited < patience; waited++)); do
        entered "$scene" && return
        running || fail "it ended before $scene."
        sleep 1
    done
    fail "it never reached $scene."
}

window=$(timeout "$patience" xdotool search --sync --onlyvisible --name Parsnub | head -n 1) ||
    fail "no window came."
# There is no window manager to give it the keys.
xdotool windowfocus --sync "$window" || fail "its window cannot take the keys."

wait_until StudioLogo
press_until Return TitleScreen
press_until Return CutsceneIntro
press_until Return MapWoods
press_until Return Level1

# He lies buried until the first jump. Standing still, only the scenery moves; walking, the camera follows him.
sleep 6
shoot buried-1
sleep 1
shoot buried-2
xdotool key space
sleep 3
shoot out
xdotool keydown w
sleep 1.5
xdotool keyup w
shoot walked
still=$(change buried-1 buried-2)
dug=$(change buried-2 out)
walked=$(change out walked)
echo "Bytes of the screen changed: $still standing still, $dug digging out, $walked walking."
((dug > 2 * still + 10000)) || fail "the hero did not dig out."
((walked > 2 * still + 10000)) || fail "the hero did not walk."

# Paused, the settings page writes the settings when it closes, and the exit is two rows below it.
xdotool key Escape
sleep 2
xdotool key Down
sleep 0.5
xdotool key Return
sleep 2
xdotool key Escape
sleep 2
for _ in 1 2; do
    xdotool key Down
    sleep 0.5
done
xdotool key Return
wait_until MapWoods
sleep 2
xdotool key Escape
wait_until TitleScreen
# Escape on the title quits.
for ((waited = 0; waited < patience; waited += 2)); do
    running || break
    xdotool key Escape
    sleep 2
done
! running || fail "it did not quit from the title."
wait "$game" || fail "it quit with code $?."

[[ -s $data/SavesDir/Parsnub3D.IS ]] || fail "it saved no settings in $data/SavesDir."
grep -q " Error: " "$log" && fail "its log holds an error."
echo "The published game played from the logo into the first level, and wrote its save and log in $data."
rm -rf "$seen"

#!/usr/bin/env bash
# Starts the game in its real window, plays with real key presses and clicks, and checks that the picture follows.
# Usage: window.sh GAME FOLDER. It needs a DISPLAY, and leaves its pictures in FOLDER.
set -euo pipefail
game=$1 out=$2
mkdir -p "$out"
trap '[ -z "${running:-}" ] || kill "$running" 2>/dev/null || true' EXIT

fail() {
    echo "Window check: $1" >&2
    exit 1
}

look() { import -window "$window" "$out/$1.png"; }

# The mean difference of two pictures, in thousandths. They are shrunk first, so that flicker and motes do not count.
difference() {
    convert "$out/$1.png" "$out/$2.png" -resize 64x40 -compose difference -composite -format '%[fx:int(1000*mean)]' info:
}

# await NAME OTHER -gt|-lt AMOUNT: takes pictures until one differs from OTHER by so much.
await() {
    for _ in $(seq 60); do
        look "$1"
        if [ "$(difference "$1" "$2")" "$3" "$4" ]; then return; fi
        sleep 0.5
    done
    fail "'$1' differs from '$2' by $(difference "$1" "$2"), not $3 $4"
}

start() {
    "$game" --data "$out/data" --windowed 1280x800 --seed 1 "$@" 2>"$out/errors" &
    running=$!
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Hollowmark$')
    xdotool windowfocus "$window" mousemove --window "$window" 640 400
    await "$(basename "${2:-menu}")" black -gt 40
    sleep 4
}

stop() {
    kill "$running"
    wait "$running" || fail "asked to end, it did not close in good order"
    [ ! -s "$out/errors" ] || fail "an error was logged: $(head -5 "$out/errors")"
}

refuses() {
    local said
    if said=$("$@" 2>&1); then fail "accepted: $*"; fi
    [ "$(wc -l <<<"$said")" = 1 ] || fail "more than one line for: $*"
}

convert -size 1280x800 xc:black "$out/black.png"
refuses "$game" --no-such-option
refuses "$game" --data "$out/data" --scene nowhere
refuses "$game" --data /proc/none
refuses env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data "$out/data"
refuses env -u WAYLAND_DISPLAY DISPLAY=:4711 timeout 60 "$game" --data "$out/data"

start
look languages
xdotool key Return
await tutorial languages -gt 40
stop

start --scene _shop --class archer
look standing
# The keys of W and D, which must walk whatever letters they type.
setxkbmap ru
xdotool keydown 25 keydown 40 sleep 1.5 keyup 25 keyup 40
await walked standing -gt 8
setxkbmap us
sleep 2
look arrived
xdotool key Tab
await inventory arrived -gt 40
xdotool key Escape
await closed arrived -lt 20
xdotool mousemove --window "$window" 1238 38 sleep 3
look pointing
xdotool click 1
await paused pointing -gt 40
stop
echo "The window answers to keys and clicks."

#!/usr/bin/env bash
# Renders the lobby billboard's clips from the game's own scenes and encodes them with ffmpeg.
#   tools/videoclips/render.sh DISPLAY_NUMBER
# Each clip opens the game in a window on its own virtual display (Xvfb :DISPLAY_NUMBER), waits for the scene to
# start, grabs a few seconds of the screen with ffmpeg's x11grab and writes a small H.264 file (320x180, 15 frames a
# second, no sound) to content/Video/, named after the playlist row's VideoID in content/GameData/youtube.json.
set -eu
display=:${1:?usage: render.sh DISPLAY_NUMBER}
root=$(cd "$(dirname "$0")/../.." && pwd)
out=$root/content/Video
seconds=4
warmup=14
mkdir -p "$out"
command -v ffmpeg >/dev/null || { echo "ffmpeg is needed: apt-get install ffmpeg" >&2; exit 1; }
if ! [ -e "/tmp/.X11-unix/X${display#:}" ]; then
  Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
  xvfb=$!
  trap 'kill "$xvfb"' EXIT
  sleep 1
fi
dotnet build "$root/src/Drivers" -c Release -v q >/dev/null

# name, then the options of the scene's developer start (the driver executable's)
render() {
  local name=$1; shift
  local data
  data=$(mktemp -d)
  DISPLAY=$display dotnet run --project "$root/src/Drivers" -c Release --no-build -- --data-dir "$data" "$@" >/dev/null 2>&1 &
  local game=$!
  sleep "$warmup"
  ffmpeg -loglevel error -y -f x11grab -video_size 1280x720 -framerate 15 -t "$seconds" -i "$display" \
    -vf scale=320:180 -c:v libx264 -preset veryslow -crf 32 -pix_fmt yuv420p -an -movflags +faststart "$out/$name.mp4"
  kill "$game"
  wait "$game" 2>/dev/null || true
  rm -rf "$data"
  echo "wrote $out/$name.mp4 ($(stat -c %s "$out/$name.mp4") bytes)"
}

render courtside-trailer --test-start 101
render courtside-dunks --dev --test-start 101 --test-mode BasketAnimation
render courtside-howto --test-start 97

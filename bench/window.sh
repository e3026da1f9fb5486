# Sourced by the window benches from the repository root: builds the game, sets $exe to it, starts a
# private Xvfb (stopped when the bench exits) when there is no display, and gives the helpers below.
dotnet build -c Release -v quiet --nologo src/Glamoria.Desktop >/dev/null
exe=src/Glamoria.Desktop/bin/Release/net10.0/glamoria.dll

if [ -z "${DISPLAY:-}" ]; then
  display=:$((90 + RANDOM % 100))
  Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb=$!
  trap 'kill $xvfb' EXIT
  export DISPLAY=$display
  sleep 1
fi

# Stores in DIR the settings of a returning player, who has answered the privacy question.
returning_player() { printf '{"version":1,"values":{"agreedprivacy":{"int":1}}}' > "$1/settings.json"; }

# Waits (up to 30 s) until the game's LOG says the main menu takes input.
await_input() {
  for _ in $(seq 300); do
    grep -q 'takes input after' "$1" && return
    sleep 0.1
  done
}

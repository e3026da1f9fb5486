# Sourced by the window benches from the repository root: builds the game, sets $exe to it, and starts a
# private Xvfb (stopped when the bench exits) when there is no display.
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

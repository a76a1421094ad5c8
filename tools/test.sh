#!/usr/bin/env bash
# Runs every test: the headless engine and game tests and the real-window tests under Xvfb.
# Ends with one line over all test projects, "N passed, N failed, N skipped", so a run that
# executed no test at all is as visible as one that failed.
set -euo pipefail
cd "$(dirname "$0")/.."
bash tools/setup.sh
dotnet build Rubout.slnx -c Release -v quiet -nologo
# Style is part of the build's promise: the tree must stay as the formatter leaves it.
dotnet format Rubout.slnx --verify-no-changes --no-restore
out=$(mktemp)
published=$(mktemp -d)
trap 'rm -f "$out"; rm -rf "$published"' EXIT
status=0
on_display() {
  if [ -n "${DISPLAY:-}" ]; then
    "$@"
  else
    xvfb-run -a -s "-screen 0 1280x1024x24" "$@"
  fi
}
on_display dotnet test Rubout.slnx -c Release --no-build -nologo "$@" 2>&1 | tee "$out" || status=$?
# The window tests once more against the game as players install it (published self-contained,
# trimmed and precompiled, see src/Desktop/Desktop.csproj): a screen that needs something the
# trimmer left out fails here and not on a player's machine.
dotnet publish src/Desktop -c Release -r linux-x64 --self-contained -o "$published" -v quiet -nologo
RUBOUT_GAME="$published/Rubout" on_display dotnet test tests/Desktop.Tests -c Release --no-build -nologo "$@" 2>&1 | tee -a "$out" || status=$?
# Each project reports "Failed:     0, Passed:   421, Skipped:     0, Total: ...".
read -r passed failed skipped < <(awk '
  /(Passed|Failed)! +- +Failed: / {
    for (i = 1; i <= NF; i++) {
      v = $(i + 1); gsub(",", "", v)
      if ($i == "Failed:") f += v
      if ($i == "Passed:") p += v
      if ($i == "Skipped:") s += v
    }
  }
  END { print p + 0, f + 0, s + 0 }' "$out")
echo "$passed passed, $failed failed, $skipped skipped"
if [ "$status" -ne 0 ]; then
  exit "$status"
fi
if [ "$passed" -eq 0 ]; then
  echo "No test ran." >&2
  exit 1
fi

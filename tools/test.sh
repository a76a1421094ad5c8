#!/usr/bin/env bash
# Runs every test: the headless engine and game tests and the real-window tests under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."
bash tools/setup.sh
dotnet build Rubout.slnx -c Release -v quiet -nologo
# Style is part of the build's promise: the tree must stay as the formatter leaves it.
dotnet format Rubout.slnx --verify-no-changes --no-restore
run() { dotnet test Rubout.slnx -c Release --no-build -nologo "$@"; }
if [ -n "${DISPLAY:-}" ]; then
  run "$@"
else
  xvfb-run -a -s "-screen 0 1280x1024x24" bash -c 'dotnet test Rubout.slnx -c Release --no-build -nologo "$@"' _ "$@"
fi

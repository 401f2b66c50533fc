#!/usr/bin/env bash
# The developers' command line: try ./tool --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/require.sh"
require_solver </dev/null
[[ ! "${1:-}" =~ ^(bench|kill|faults)$ ]] || require_virtual_display </dev/null
dotnet build "$root/tools/Tool" -maxcpucount:1 --verbosity quiet >&2 </dev/null
if [[ "${1:-}" == bench ]]; then
  # The server's benchmark measures PostgreSQL too, on a server of its own that goes at exit.
  source "$root/scripts/postgres.sh"
  start_test_postgres
  dotnet "$root/artifacts/bin/Tool/debug/NimbleBridge.Tool.dll" "$@"
  exit
fi
exec dotnet "$root/artifacts/bin/Tool/debug/NimbleBridge.Tool.dll" "$@"

# Sourced by ./test: a PostgreSQL server of its own for the shared server's tests, in a temporary folder, reached only through a
# socket there, and gone at exit.

# start_test_postgres: installs PostgreSQL where it is missing, starts it, and exports NIMBLE_TEST_POSTGRES, a connection string
# whose user may create databases. Says why and fails where it can't.
start_test_postgres() {
  require "PostgreSQL, for the shared server's tests" postgresql </dev/null || return 1
  local bin owner=()
  bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
  [ -x "$bin/initdb" ] || { echo "PostgreSQL's initdb was not found." >&2; return 1; }
  NIMBLE_POSTGRES_DIR=$(mktemp -d /tmp/nimble-postgres.XXXXXX)
  trap stop_test_postgres EXIT
  # PostgreSQL won't run as root; its own user will.
  if [ "$(id -u)" -eq 0 ]; then
    chown postgres "$NIMBLE_POSTGRES_DIR"
    owner=(runuser -u postgres --)
  fi
  local password
  password=$(head -c 18 /dev/urandom | base64 | tr -d '/+=')
  printf '%s\n' "$password" >"$NIMBLE_POSTGRES_DIR/password"
  chmod 600 "$NIMBLE_POSTGRES_DIR/password"
  [ ${#owner[@]} -eq 0 ] || chown postgres "$NIMBLE_POSTGRES_DIR/password"
  "${owner[@]}" "$bin/initdb" -D "$NIMBLE_POSTGRES_DIR/data" -U nimble --auth=scram-sha-256 \
    --pwfile="$NIMBLE_POSTGRES_DIR/password" >"$NIMBLE_POSTGRES_DIR/initdb.log" 2>&1 </dev/null ||
    { cat "$NIMBLE_POSTGRES_DIR/initdb.log" >&2; return 1; }
  "${owner[@]}" "$bin/pg_ctl" -D "$NIMBLE_POSTGRES_DIR/data" -l "$NIMBLE_POSTGRES_DIR/server.log" -w \
    -o "-c listen_addresses='' -c unix_socket_directories='$NIMBLE_POSTGRES_DIR' -c fsync=off -c max_connections=300" \
    start >/dev/null </dev/null || { cat "$NIMBLE_POSTGRES_DIR/server.log" >&2; return 1; }
  NIMBLE_POSTGRES_BIN=$bin
  export NIMBLE_TEST_POSTGRES="Host=$NIMBLE_POSTGRES_DIR;Username=nimble;Password=$password;Database=postgres"
}

stop_test_postgres() {
  [ -n "${NIMBLE_POSTGRES_DIR:-}" ] || return 0
  local owner=()
  [ "$(id -u)" -ne 0 ] || owner=(runuser -u postgres --)
  [ -z "${NIMBLE_POSTGRES_BIN:-}" ] ||
    "${owner[@]}" "$NIMBLE_POSTGRES_BIN/pg_ctl" -D "$NIMBLE_POSTGRES_DIR/data" -m immediate stop >/dev/null 2>&1 </dev/null || true
  rm -rf "$NIMBLE_POSTGRES_DIR"
  NIMBLE_POSTGRES_DIR=
}

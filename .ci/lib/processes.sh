# Sourced by the CI scripts: virtual displays that report when they fail, and a clean-up that ends every process a
# script started without ever changing the script's own exit status.

# The process ids of every descendant of a process, children before their own children.
ci_descendants() {
  local parent=$1 child
  for child in $(ps -o pid= --ppid "$parent" 2>/dev/null); do
    echo "$child"
    ci_descendants "$child"
  done
}

# Ends the given processes: a polite signal, up to five seconds to go, then a kill. Never fails.
ci_end() {
  [ $# -gt 0 ] || return 0
  kill -TERM "$@" 2>/dev/null
  local _
  for _ in $(seq 50); do
    local alive=0 pid
    for pid in "$@"; do kill -0 "$pid" 2>/dev/null && alive=1; done
    [ $alive -eq 0 ] && return 0
    sleep 0.1
  done
  kill -KILL "$@" 2>/dev/null
  return 0
}

# The clone this run works in: every script changes to it before it sources this file, and every process of the run
# keeps it (or a folder under it) as its working folder.
CI_ROOT=${CI_ROOT:-$PWD}

# Whether a process still runs in this run's clone. A recorded process id whose process has ended may since have been
# given to another program (ids are reused within minutes on a busy machine), perhaps another CI run's.
ci_is_ours() {
  local cwd
  cwd=$(readlink "/proc/$1/cwd" 2>/dev/null) || return 1
  [ "$cwd" = "$CI_ROOT" ] || [[ "$cwd" == "$CI_ROOT"/* ]]
}

# Ends recorded processes and the members of the process groups they lead, those of them that are still this run's.
# Never fails.
ci_end_recorded() {
  local p m ours=()
  for p in "$@"; do
    for m in $(ps -eo pid=,pgid= | awk -v g="$p" '$1 == g || $2 == g { print $1 }'); do
      ci_is_ours "$m" && ours+=("$m")
    done
  done
  ci_end "${ours[@]}"
}

# Every process this script started and that still runs: its descendants, and with CI_OWN_SESSION set, everything
# else in its session (a grandchild whose parent died is no longer a descendant, but stays in the session).
ci_own_processes() {
  {
    ci_descendants $$
    if [ -n "${CI_OWN_SESSION:-}" ]; then
      ps -eo pid=,sid= | awk -v sid="$$" '$2 == sid { print $1 }'
    fi
  } | awk -v me="$$" '$1 != me' | sort -u
}

# The EXIT trap: keeps the status the script ended with, ends what it started, and exits with that status.
ci_cleanup() { ci_cleanup_with $?; }

# Ends what the script started and exits with STATUS, whatever the ending meets.
ci_cleanup_with() {
  local status=$1
  set +e
  trap - EXIT
  local pids
  pids=$(ci_own_processes)
  # shellcheck disable=SC2086
  ci_end $pids
  exit "$status"
}

# Installs the clean-up for this script; an interrupt or a termination ends the script through it.
ci_install_cleanup() {
  trap ci_cleanup EXIT
  trap 'exit 130' INT
  trap 'exit 143' TERM
}

# Starts a virtual display for WHO (a leg or a check, named in any failure) and sets CI_DISPLAY (":N") and
# CI_DISPLAY_PID. Xvfb picks a free number itself and writes it to FILE. The server is started without resets: by
# default it resets once its last client leaves, which ends the server on some drivers, and a leg's display must live
# until the leg has ended. Returns 1, with a line naming WHO, when the display does not come up.
ci_start_display() {
  local who=$1 file=$2
  rm -f "$file"
  CI_DISPLAY=""
  Xvfb -displayfd 3 -noreset -screen 0 1280x720x24 3>"$file" >"$file.log" 2>&1 &
  CI_DISPLAY_PID=$!
  local _
  # It waits as long as the server lives: on a busy machine a display can take many seconds to come up.
  for _ in $(seq 2400); do
    [ -s "$file" ] && break
    kill -0 "$CI_DISPLAY_PID" 2>/dev/null || break
    sleep 0.05
  done
  if [ ! -s "$file" ]; then
    echo "error: the display for $who did not start: $(tail -n 2 "$file.log" 2>/dev/null | tr '\n' ' ')"
    ci_end "$CI_DISPLAY_PID"
    return 1
  fi
  CI_DISPLAY=":$(tr -d '[:space:]' < "$file")"
  return 0
}

# Starts the stand-alone game server for WHO on a free loopback port, with its store at DB and its log at LOG, and sets
# CI_SERVER_PORT and CI_SERVER_PID once its log says it listens. A port found free can be taken by another run before
# the server binds it: a server that could not bind is started again on another port, a few times. It waits as long
# as the server lives. Returns 1, with a line naming WHO, when no server comes up.
ci_start_server() {
  local who=$1 db=$2 log=$3 attempt _
  for attempt in 1 2 3 4 5; do
    CI_SERVER_PORT=$(python3 -c 'import socket; s=socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1]); s.close()')
    setsid dotnet run --project src/Server --no-build -- --port "$CI_SERVER_PORT" --db "$db" --dev > "$log" 2>&1 &
    CI_SERVER_PID=$!
    until grep -q "listening at http" "$log" 2>/dev/null; do
      kill -0 "$CI_SERVER_PID" 2>/dev/null || break
      sleep 0.2
    done
    grep -q "listening at http" "$log" 2>/dev/null && return 0
    grep -q "address already in use" "$log" 2>/dev/null || break
  done
  echo "error: the server for $who did not start (attempt $attempt): $(tail -n 2 "$log" 2>/dev/null | tr '\n' ' ')"
  return 1
}

# Starts COMMAND in the background, keeping its exit status in STATUS_FILE, and sets CI_BG_PID. A job's status is
# read from its file, not asked of `wait`: once process ids wrap round (within minutes on a busy machine), the shell
# forgets a finished job's status as soon as a later child of its own is given the same id, and `wait` then says 127.
ci_background() {
  local status_file=$1
  shift
  rm -f "$status_file"
  (
    # The command runs under the caller's set -e (a function called after || would run without it).
    errexit=
    [[ $- == *e* ]] && errexit=1
    set +e
    (
      [ -n "$errexit" ] && set -e
      "$@"
    )
    echo "$?" > "$status_file"
  ) &
  CI_BG_PID=$!
}

# Waits for a job of ci_background and sets CI_STATUS to its exit status (1 when it kept none). Call it in the shell
# that started the job, never in a command substitution: a subshell cannot wait for its parent's jobs.
ci_wait_status() {
  wait "$1" 2>/dev/null || true
  CI_STATUS=$(cat "$2" 2>/dev/null || echo 1)
}

# Runs COMMAND with its output in LOG and ends it when LOG has not grown for STALL seconds (a hung run: the drivers
# write a line at least every minute while they wait) or when CAP seconds have passed. Returns the command's status,
# or 124 when it was ended, with the reason as the log's last line. Run it in the background to get a process to wait
# for.
ci_watch_log() {
  local stall=$1 cap=$2 log=$3
  shift 3
  timeout "$cap" "$@" > "$log" 2>&1 &
  local pid=$! size last=-1 quiet=0
  while kill -0 "$pid" 2>/dev/null; do
    sleep 5
    size=$(stat -c %s "$log" 2>/dev/null || echo 0)
    if [ "$size" != "$last" ]; then
      last=$size
      quiet=0
    else
      quiet=$((quiet + 5))
    fi
    if [ "$quiet" -ge "$stall" ] && kill -0 "$pid" 2>/dev/null; then
      kill -TERM "$pid" 2>/dev/null || true
      wait "$pid" 2>/dev/null || true
      echo "CI: ended, nothing was written to this log for $stall s" >> "$log"
      return 124
    fi
  done
  local status=0
  wait "$pid" || status=$?
  [ "$status" -eq 124 ] && echo "CI: ended at its limit of $cap s" >> "$log"
  return "$status"
}

# True while the display server PID still runs.
ci_display_alive() { kill -0 "$1" 2>/dev/null; }

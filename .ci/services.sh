# What the tests need around them. Everything lives under $scratch and listens on loopback only.

install_packages() {
    local wanted=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 imagemagick x11-apps postgresql)
    if ! dpkg -s "${wanted[@]}" >/dev/null 2>&1; then
        local as_root=$([ "$(id -u)" = 0 ] || echo sudo)
        $as_root apt-get update -qq
        $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${wanted[@]}" >/dev/null
    fi
}

# PostgreSQL refuses to run as root.
postgres_tool() {
    local tool=("$(printf '%s\n' /usr/lib/postgresql/*/bin | sort -V | tail -1)/$1" "${@:2}")
    if [ "$(id -u)" = 0 ]; then (cd / && runuser -u postgres -- "${tool[@]}"); else "${tool[@]}"; fi
}

start_postgres() {
    local port=$((20000 + RANDOM % 10000))
    mkdir "$scratch/postgres"
    if [ "$(id -u)" = 0 ]; then chmod a+x "$scratch" && chown postgres "$scratch/postgres"; fi
    postgres_tool initdb -D "$scratch/postgres" -U hollowmark -A trust -E UTF8 --no-locale --no-sync >/dev/null
    postgres_tool pg_ctl -D "$scratch/postgres" -l "$scratch/postgres/log" -w \
        -o "-h 127.0.0.1 -p $port -k $scratch/postgres -F" start >/dev/null
    export HOLLOWMARK_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=hollowmark"
}

start_display() {
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp 3>"$scratch/display" 2>/dev/null &
    display_process=$!
    for _ in $(seq 100); do [ -s "$scratch/display" ] || sleep 0.1; done
    export DISPLAY=":$(cat "$scratch/display")" ALSOFT_DRIVERS=null
}

stop_services() {
    [ -z "${display_process:-}" ] || kill "$display_process" || true
    [ ! -f "$scratch/postgres/postmaster.pid" ] || postgres_tool pg_ctl -D "$scratch/postgres" -m immediate stop >/dev/null
}

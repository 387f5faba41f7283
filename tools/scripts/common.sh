# Shared by ./play, ./test and ./playtest.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libfontconfig1 fonts-quicksand fonts-noto-cjk)
screen_packages=(xvfb xauth)

fail() {
    echo "$1" >&2
    exit 1
}

# Installs those of the given Debian packages that are missing, or names them where it cannot.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        echo "If anything is missing, install this system's equivalents of: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [[ "$(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null)" == *?i\ * ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing packages: ${missing[*]}" >&2
    if [ "$(id -u)" -ne 0 ]; then
        as_root=(sudo)
        [ -t 0 ] || as_root+=(--non-interactive)
    fi
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
        fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: install it and put dotnet on the PATH."
    local log
    log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || fail "$log"
}

# Builds the program of project $1 into the folder $2, precompiled for this machine so that it starts without waiting for
# the JIT. Where that fails it says so, and builds plain IL, which starts more slowly, unless $3 is "precompiled only".
# Speaks otherwise only when both fail. The core of the runtime is compiled in one piece with the game, since only then
# are the standard library's lists, dictionaries and readers precompiled for the game's own types, which the start would
# otherwise compile by the thousand; Directory.Build.targets says which part, and which of the build's own names it
# leans on.
publish() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: install it and put dotnet on the PATH."
    local log="$root/artifacts/logs/precompiled-$(basename "$2").log" plain
    mkdir -p "$(dirname "$log")"
    # Into an empty folder: a publish copies only files newer than those already there, and the runtime's files keep the
    # dates they shipped with, so an earlier build's precompiled forms of them would stay and no longer match.
    rm -rf "$2"
    dotnet publish "$root/$1" -c Release -o "$2" -v quiet --use-current-runtime --self-contained true \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true >"$log" 2>&1 && return 0
    if [ "$3" = "precompiled only" ]; then
        tail -n 5 "$log" >&2
        fail "The precompiled build failed; the log is in ${log#"$root/"}."
    fi
    echo "The precompiled build failed, so a slower plain build follows; the log is in ${log#"$root/"}." >&2
    rm -rf "$2"
    plain=$(dotnet publish "$root/$1" -c Release -o "$2" -v quiet 2>&1) || fail "$plain"
    touch "$2/plain-build"
}

# Builds the project $1 into the folder of its program $2 unless that was built here after the last change to the sources,
# and, with $3 "precompiled only", precompiled.
build_if_stale() {
    local stamp="$2.stamp"
    if [ -x "$2" ] && [ -f "$stamp" ] && { [ "$3" != "precompiled only" ] || [ ! -e "$(dirname "$2")/plain-build" ]; } &&
        [ -z "$(find "$root"/{src,data,tools} "$root"/*.props "$root"/*.targets -newer "$stamp" -print -quit)" ]; then
        return 0
    fi
    echo "Building..." >&2
    # Dated from before the build, so that a file saved while it runs counts as newer.
    local began
    began=$(date +%s)
    publish "$1" "$(dirname "$2")" "$3"
    touch -d "@$began" "$stamp"
}

on_virtual_screen() {
    # The server picks its own free display and names it, so that several started at once never reach for the same one.
    local display status=0
    coproc screen { exec Xvfb -displayfd 1 -nolisten tcp -screen 0 1280x1100x24 2>/dev/null; }
    read -r display <&"${screen[0]}" || fail "The virtual screen did not start."
    DISPLAY=":$display" "$@" || status=$?
    kill "$screen_PID" 2>/dev/null
    wait "$screen_PID" 2>/dev/null || true
    return "$status"
}

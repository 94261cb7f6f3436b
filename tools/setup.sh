# Shared by ./play, ./test and ./dev: installs what is missing and builds what is out of date.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(fonts-comfortaa fonts-jura fonts-noto-core fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)
window_packages=(xvfb xauth xdotool openbox faketime)

if ! command -v dotnet >/dev/null; then
    echo "Quillmoor needs the .NET 10 SDK, and found no dotnet command." >&2
    exit 1
fi

# install_packages NAME...: on Debian, installs those that are missing, or prints the command that does.
install_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package sudo=()
    local installed=$'\n'$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null)$'\n'
    for package in "$@"; do
        [[ $installed == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some packages are missing. To install them, run: sudo apt-get install ${missing[*]}" >&2
            return 0
        fi
        sudo=(sudo -n)
    fi
    echo "Installing Debian packages: ${missing[*]}" >&2
    { "${sudo[@]}" apt-get update -qq &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
        echo "They could not be installed; carrying on without them." >&2
}

# build PROJECT_DIR: builds it in Release unless nothing has changed since, and sets $output to its folder.
# It is compiled ahead of time where that compiler is to be had, which makes it start much sooner.
build() {
    local name=${1##*/} log
    output=$root/artifacts/publish/$name
    local stamp=$output/.built
    if [[ -e $stamp && -z $(find "$root"/{src,assets,"$1",Directory.*} -newer "$stamp" -print -quit) ]]; then
        return 0
    fi
    echo "Building $name..." >&2
    local publish=(dotnet publish "$root/$1" --configuration Release --output "$output" --verbosity quiet)
    "${publish[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || log=$("${publish[@]}" 2>&1) || { echo "$log" >&2; exit 1; }
    touch "$stamp"
}

# Has the C library hand a dropped picture's pixels back to the system, rather than keep them for each thread.
export MALLOC_ARENA_MAX=2 MALLOC_MMAP_THRESHOLD_=262144

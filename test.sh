#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds and tests. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# Each commit plays under seeds and frame rates of its own, drawn from its hash, so that over many commits the bot
# meets every condition that a player may have. A failure prints the command that repeats it.
commit=$(git rev-parse HEAD 2>/dev/null || date +%s | sha1sum)
condition() {
    local seed=$((16#${commit:$1:5} % 99999 + 1)) tenths=$((200 + 16#${commit:$(($1 + 5)):3} % 411))
    echo "--seed $seed --fps ${tenths:0:-1}.${tenths: -1}"
}
read -ra thorough <<<"$(condition 0)"
read -ra plain <<<"$(condition 8)"
read -ra whole <<<"$(condition 16)"
echo "Drawn from ${commit:0:12}: levels --thorough ${thorough[*]}; levels ${plain[*]}; campaign ${whole[*]}"

missing=()
# libwayland-client0 is there so that the start-up tests meet a machine that has Wayland's library and no session;
# x11-utils reads back the window's icon. x11-apps brings xwd, for the screenshots of the published games; wine and the
# X libraries after it, for Windows's; icoutils reads the Windows program's icon. glslang-tools checks the shaders, and
# mesa-vulkan-drivers gives zink a Vulkan driver to draw on.
for package in xvfb xauth xdotool x11-apps x11-utils icoutils libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 \
    libxfixes3 libxi6 libxrandr2 libwayland-client0 wine wine64 libxrender1 libxxf86vm1 libxinerama1 libxcomposite1 \
    glslang-tools mesa-vulkan-drivers; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
fi

# Without -noreset the server restarts whenever its last window closes, and turns away a program that comes just then.
on_screen=(xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24 -noreset')

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
"${on_screen[@]}" dotnet test -c Release --no-build "$@"

playtest=artifacts/bin/Parsnub.Playtest/release/Parsnub.Playtest
$playtest levels --thorough "${thorough[@]}"
$playtest levels "${plain[@]}"

# Each path that a graphics card could be given, drawn by Mesa under a renderer's name that gives nothing away, with
# every GL error fatal. Each plays a few scenes along their routes and takes their pictures, which keeps this to a few
# minutes: the title has the menus' text and widgets, and a level of each world its textures and effects; the tests
# check the shaders in every variant. llvmpipe takes nearly a minute over the title with anisotropic filtering, and
# softpipe a second over any frame, so those draw only levels.
unnamed=$(mktemp -d)
trap 'rm -rf "$unnamed"' EXIT
cat >"$unnamed/.drirc" <<'EOF'
<driconf>
    <device>
        <application name="Every program" executable_regexp=".*">
            <option name="force_gl_renderer" value="Graphics card" />
        </application>
    </device>
</driconf>
EOF
draw() {
    local name=$1 driver=$2
    shift 2
    echo "Drawing on the $name path"
    env HOME="$unnamed" LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy ${driver:+"$driver"} \
        "${on_screen[@]}" "$playtest" "$@"
}
no_anisotropy="MESA_EXTENSION_OVERRIDE=-GL_EXT_texture_filter_anisotropic -GL_ARB_texture_filter_anisotropic"
draw timed "" bench TitleScreen Level1 Level45
draw finest "" bench --finest Level27 Level12
draw finest "" shots Level27 Level38 --out "$unnamed/finest"
draw unfiltered "$no_anisotropy" bench --finest TitleScreen Level38
draw unfiltered "$no_anisotropy" shots TitleScreen Level12 Level45 --out "$unnamed/unfiltered"
draw single-sample GALLIUM_DRIVER=softpipe shots Level1 --out "$unnamed/single-sample"
draw zink MESA_LOADER_DRIVER_OVERRIDE=zink shots Level27 --out "$unnamed/zink"

# The campaign and the monkey play the trimmed tool, so that they go through the code as trimming leaves it.
published=$(mktemp -d)
trap 'rm -rf "$unnamed" "$published"' EXIT
dotnet publish tools/Parsnub.Playtest -o "$published/playtest"
trimmed=$published/playtest/Parsnub.Playtest
$trimmed campaign "${whole[@]}" &
campaign=$!
$trimmed monkey --seconds 60
wait $campaign

# Every published folder runs without .NET, and carries its own native libraries and none of their symbols.
# "here" is the game for this machine.
for target in here win-x64 osx-arm64 osx-x64; do
    runtime=()
    [[ $target == here ]] || runtime=(-r "$target")
    dotnet publish src/Parsnub "${runtime[@]}" -o "$published/$target"
    case $target in
    here) natives=(libSDL3.so libSkiaSharp.so) ;;
    win-*) natives=(SDL3.dll libSkiaSharp.dll) ;;
    osx-*) natives=(libSDL3.dylib libSkiaSharp.dylib) ;;
    esac
    for native in "${natives[@]}"; do
        [[ -f $published/$target/$native ]] || { echo "The $target folder has no $native."; exit 1; }
    done
    if [[ $target == win-* ]]; then
        wrestool -l "$published/$target/Parsnub.exe" | grep -q group_icon || { echo "The Windows program has no icon."; exit 1; }
    fi
    symbols=$(find "$published/$target" -name '*.pdb' ! -name 'Parsnub*.pdb')
    [[ -z $symbols ]] || { echo "The $target folder holds libraries' symbols: $symbols"; exit 1; }
    bytes=$(du -sb "$published/$target" | cut -f1)
    echo "The $target folder: $((bytes / 1000000)) MB, $(du -sh --exclude=sounds "$published/$target" | cut -f1) without its sounds."
    ((bytes <= 80000000)) || { echo "The $target folder is over 80 MB, a download too large."; exit 1; }
done
compgen -G "$published/here/sounds/*.sound" >/dev/null || { echo "The published game has no recorded sounds."; exit 1; }

# Both the game for this machine and the one for Windows, in a fresh Wine, are played by keys into the first level.
XDG_DATA_HOME=$published/home SDL_AUDIO_DRIVER=dummy timeout 600 "${on_screen[@]}" \
    tests/play-published.sh "$published/home/Parsnub3D" "$published/here/Parsnub"
WINEPREFIX=$published/wine WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=' SDL_AUDIO_DRIVER=dummy timeout 600 \
    "${on_screen[@]}" bash -ec '
    timeout 180 wineboot --init
    roaming=("$WINEPREFIX"/drive_c/users/*/AppData/Roaming)
    tests/play-published.sh "${roaming[0]}/Parsnub3D" wine "$0"
    timeout 60 wineserver --wait' "$published/win-x64/Parsnub.exe"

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
# libwayland-client0 is there so that the start-up tests meet a machine that has Wayland's library and no session.
for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxfixes3 libxi6 libxrandr2 libwayland-client0; do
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
$playtest campaign "${whole[@]}" &
campaign=$!
$playtest monkey --seconds 60

# Each path that a graphics card could be given, drawn by Mesa under a renderer's name that gives nothing away, with
# every GL error fatal. One scene each keeps this to a few minutes: the title has the menus' text and widgets, a level
# the world's textures and effects, and the tests check the shaders in every variant. llvmpipe takes nearly a minute
# over the title with anisotropic filtering, and softpipe a second over any frame, so those draw only a level.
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
draw timed "" bench TitleScreen
draw finest "" bench --finest Level27
draw finest "" shots Level27 --out "$unnamed/finest"
draw unfiltered "$no_anisotropy" bench --finest TitleScreen
draw unfiltered "$no_anisotropy" shots TitleScreen --out "$unnamed/unfiltered"
draw single-sample GALLIUM_DRIVER=softpipe shots Level1 --out "$unnamed/single-sample"
draw zink MESA_LOADER_DRIVER_OVERRIDE=zink shots Level27 --out "$unnamed/zink"
wait $campaign

# The published folder must open its window with no .NET beside it, and end in good order.
published=$(mktemp -d)
trap 'rm -rf "$unnamed" "$published"' EXIT
dotnet publish src/Parsnub -o "$published/game"
compgen -G "$published/game/sounds/*.pcm" >/dev/null || { echo "The published game has no recorded sounds."; exit 1; }
XDG_DATA_HOME=$published SDL_AUDIO_DRIVER=dummy timeout 120 "${on_screen[@]}" bash -ec '
    "$0" --windowed &
    xdotool search --sync --onlyvisible --name Parsnub
    kill $!
    wait $!' "$published/game/Parsnub"
echo "The published game starts."

# Sourced by the scripts that need a display on a machine that may have none. Debian and Ubuntu only.

install_packages() {
  local installed
  installed=$(dpkg-query -W -f='${db:Status-Status}\n' "$@" 2>/dev/null | grep -cx installed || true)
  [ "$installed" -ge $# ] && return

  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

install_display() {
  install_packages xvfb xauth xdotool openbox libgl1 libegl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
}

on_virtual_display() {
  xvfb-run -a -s '-screen 0 1600x1200x24' "$@"
}

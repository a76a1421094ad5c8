"""Writes content/Art/notes.svg: the four dark note tiles, their lit versions on the same
centres, and the soft trail streak shared by every battle."""
import os
OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", "content", "Art", "notes.svg")
# type -> (centre x, arrow rotation, glow colour, deep colour)
NOTES = {"left": (80, -90, "#ff7cc4", "#d9368f"), "up": (240, 0, "#5cb8ff", "#2a6fd6"),
         "down": (400, 180, "#ffd84a", "#e0a010"), "right": (560, 90, "#ff5a52", "#c8231d")}
CY = 80
ARROW = "M0 -38 L34 -2 L14 -2 L14 34 L-14 34 L-14 -2 L-34 -2Z"
def dark(n):
    cx, rot, _, _ = NOTES[n]
    return (f'<g id="note_{n}"><g transform="translate({cx} {CY})">'
            f'<rect x="-62" y="-62" width="124" height="124" rx="32" fill="#1c1830" opacity="0.3"/>'
            f'<rect x="-57" y="-57" width="114" height="114" rx="28" fill="url(#tile)" stroke="#0f0c1c" stroke-width="6"/>'
            f'<rect x="-48" y="-48" width="96" height="96" rx="22" fill="none" stroke="#5d5680" stroke-width="3" opacity="0.7"/>'
            f'<path d="{ARROW}" transform="rotate({rot})" fill="#3a3458" stroke="#8d86b3" stroke-width="6" stroke-linejoin="round"/></g></g>')
def lit(n):
    cx, rot, c, deep = NOTES[n]
    return (f'<g id="lit_{n}"><g transform="translate({cx} {CY})">'
            f'<circle r="78" fill="url(#halo_{n})"/>'
            f'<rect x="-57" y="-57" width="114" height="114" rx="28" fill="url(#fill_{n})" stroke="#ffffff" stroke-width="6"/>'
            f'<path d="M-44 -30 Q-44 -46 -28 -46 L28 -46" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.55"/>'
            f'<path d="{ARROW}" transform="rotate({rot}) scale(1.06)" fill="#ffffff" stroke="{deep}" stroke-width="5" stroke-linejoin="round"/></g></g>')
defs = ['<linearGradient id="tile" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3b355a"/><stop offset="1" stop-color="#221d38"/></linearGradient>',
        '<linearGradient id="trail_fade" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffffff" stop-opacity="0.85"/><stop offset="0.35" stop-color="#fff4d0" stop-opacity="0.55"/><stop offset="1" stop-color="#fff4d0" stop-opacity="0"/></linearGradient>',]
for n, (_, _, c, deep) in NOTES.items():
    defs.append(f'<radialGradient id="halo_{n}"><stop offset="0.55" stop-color="{c}" stop-opacity="0.75"/><stop offset="1" stop-color="{c}" stop-opacity="0"/></radialGradient>')
    defs.append(f'<linearGradient id="fill_{n}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{c}"/><stop offset="1" stop-color="{deep}"/></linearGradient>')
order = ["left", "right", "up", "down"]
trail = ('<g id="trail"><rect x="170" y="170" width="300" height="60" rx="30" fill="url(#trail_fade)"/>'
         '<rect x="182" y="192" width="240" height="16" rx="8" fill="url(#trail_fade)" opacity="0.9"/></g>')
svg = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 240" width="640" height="240">\n<defs>\n' + "\n".join(defs) + "\n</defs>\n"
       + "\n".join(dark(n) for n in order) + "\n" + "\n".join(lit(n) for n in order) + "\n" + trail + "\n</svg>\n")
open(OUT, "w").write(svg)

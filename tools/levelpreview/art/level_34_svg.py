from util import *
O = "#4a2f27"
R = (230, 1300)      # the rocket's base, where it stands while waiting
ST = (200, 650)      # the fuel station
PAD = (600, 250)     # the moon base's landing pad
MOON = (860, 330)
DOG, DOG2 = "#e0a86a", "#b97d45"
stars = "".join(star(x, y, r, "#fff7c2") for x, y, r in
                [(80, 90, 14), (420, 70, 10), (560, 520, 12), (980, 640, 14), (80, 420, 9), (640, 760, 10), (940, 1040, 12), (460, 1240, 10), (80, 1300, 12), (360, 300, 8), (700, 1200, 9)])
dots = "".join(f'<circle cx="{x}" cy="{y}" r="{r}"/>' for x, y, r in
               [(150, 200, 3), (300, 130, 2), (500, 180, 3), (470, 420, 2), (40, 560, 3), (560, 640, 2), (1030, 760, 3), (820, 880, 2), (600, 980, 3), (420, 1100, 2), (1000, 1160, 3), (160, 1400, 2), (600, 1380, 3), (330, 760, 2), (720, 560, 3)])
def rock(cx, cy, r, fill="url(#rock_paint)"):
    pts = []
    for k in range(9):
        a = math.radians(k * 40 + 10)
        rr = r * (0.82 + 0.18 * ((k * 7) % 3) / 2)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    d = "M" + " L".join("%.0f %.0f" % p for p in pts) + "Z"
    return f'<path d="{d}" fill="{fill}" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><circle cx="{cx - r * 0.3:.0f}" cy="{cy - r * 0.2:.0f}" r="{r * 0.22:.0f}" fill="#8a7f93" stroke="{O}" stroke-width="4"/><circle cx="{cx + r * 0.35:.0f}" cy="{cy + r * 0.25:.0f}" r="{r * 0.14:.0f}" fill="#8a7f93" stroke="{O}" stroke-width="4"/>'
x, y = R
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="space" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1d1f4a"/><stop offset="1" stop-color="#3b2f6e"/></linearGradient>
<radialGradient id="moon_paint" cx="0.4" cy="0.35" r="0.8"><stop offset="0" stop-color="#f4f1e4"/><stop offset="1" stop-color="#c2bca8"/></radialGradient>
<radialGradient id="earth_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#7fd0f4"/><stop offset="1" stop-color="#3b86c8"/></radialGradient>
<linearGradient id="rock_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b3a9bb"/><stop offset="1" stop-color="#7d7288"/></linearGradient>
<linearGradient id="hull" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#d6dbe8"/></linearGradient>
<linearGradient id="tank_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd66b"/><stop offset="1" stop-color="#e7a93a"/></linearGradient>
<radialGradient id="dome_paint" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#d8f6ff"/><stop offset="1" stop-color="#8fcbe6"/></radialGradient>
<radialGradient id="ring_planet" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffb3c8"/><stop offset="1" stop-color="#d9718f"/></radialGradient>
<radialGradient id="dog_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#f0c08a"/><stop offset="1" stop-color="{DOG2}"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#space)"/>
<g fill="#ffffff" opacity="0.7">{dots}</g>
<g><ellipse cx="780" cy="1000" rx="120" ry="26" fill="none" stroke="#ffe1a8" stroke-width="12" transform="rotate(-15 780 1000)"/><circle cx="780" cy="1000" r="62" fill="url(#ring_planet)" stroke="{O}" stroke-width="7"/><path d="M668 1035 C700 1060 860 1020 892 968" fill="none" stroke="#ffe1a8" stroke-width="12" stroke-linecap="round"/></g>
<circle cx="1000" cy="1420" r="240" fill="url(#earth_paint)" stroke="{O}" stroke-width="8"/>
<path d="M820 1300 C860 1260 920 1280 940 1250 C980 1230 1000 1270 1040 1250 M800 1400 C840 1370 900 1390 920 1360" fill="none" stroke="#6fbf4f" stroke-width="28" stroke-linecap="round"/>
</g>
<g id="stars">{stars}</g>
<g id="moon">
<circle cx="{MOON[0]}" cy="{MOON[1]}" r="220" fill="url(#moon_paint)" stroke="{O}" stroke-width="9"/>
<g fill="#d8d2bf" stroke="#b3ac97" stroke-width="5"><circle cx="920" cy="420" r="44"/><circle cx="800" cy="460" r="26"/><circle cx="980" cy="280" r="30"/><circle cx="860" cy="330" r="18"/></g>
<path d="M{PAD[0] + 40} {PAD[1] + 20} L{PAD[0] + 80} {PAD[1] + 70}" stroke="{O}" stroke-width="24" stroke-linecap="round"/><path d="M{PAD[0] + 40} {PAD[1] + 20} L{PAD[0] + 80} {PAD[1] + 70}" stroke="#a8b3c8" stroke-width="10" stroke-linecap="round"/>
<rect x="{PAD[0] - 90}" y="{PAD[1]}" width="180" height="26" rx="10" fill="#a8b3c8" stroke="{O}" stroke-width="7"/>
<path d="M{PAD[0] - 60} {PAD[1] + 13} h30 M{PAD[0] - 10} {PAD[1] + 13} h30 M{PAD[0] + 40} {PAD[1] + 13} h30" stroke="#ffd23f" stroke-width="8" stroke-linecap="round"/>
<path d="M770 158 C770 80 890 80 890 158Z" fill="url(#dome_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M790 130 q20 -30 50 -36" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity="0.8"/>
<rect x="752" y="150" width="156" height="26" rx="10" fill="#a8b3c8" stroke="{O}" stroke-width="6"/>
</g>
<g id="pad_light"><circle cx="{PAD[0] - 76}" cy="{PAD[1] - 22}" r="12" fill="#7dff9a" stroke="{O}" stroke-width="5"/><path d="M{PAD[0] - 76} {PAD[1] - 10} V{PAD[1]}" stroke="{O}" stroke-width="6"/></g>
<g id="asteroid_a">{rock(200, 850, 55)}</g>
<g id="asteroid_b">{rock(400, 440, 55)}</g>
<g id="station">
<rect x="10" y="{ST[1] - 40}" width="110" height="80" fill="#3f6fb8" stroke="{O}" stroke-width="6"/>
<path d="M47 {ST[1] - 40} V{ST[1] + 40} M84 {ST[1] - 40} V{ST[1] + 40} M10 {ST[1]} H120" stroke="#8fb8ec" stroke-width="4"/>
<path d="M120 {ST[1]} H140" stroke="{O}" stroke-width="12"/>
<rect x="{ST[0] - 65}" y="{ST[1] - 70}" width="130" height="140" rx="44" fill="url(#tank_paint)" stroke="{O}" stroke-width="8"/>
<path d="M{ST[0] - 65} {ST[1] - 30} H{ST[0] + 65} M{ST[0] - 65} {ST[1] + 30} H{ST[0] + 65}" stroke="#c9862a" stroke-width="7"/>
<path d="M{ST[0]} {ST[1] - 22} C{ST[0] - 18} {ST[1] + 4} {ST[0] - 16} {ST[1] + 20} {ST[0]} {ST[1] + 20} C{ST[0] + 16} {ST[1] + 20} {ST[0] + 18} {ST[1] + 4} {ST[0]} {ST[1] - 22}Z" fill="#ff6f5e" stroke="{O}" stroke-width="5"/>
<path d="M{ST[0]} {ST[1] - 70} V{ST[1] - 100}" stroke="{O}" stroke-width="7"/>
<path d="M{ST[0] + 60} {ST[1] + 40} C{ST[0] + 110} {ST[1] + 60} {ST[0] + 90} {ST[1] + 110} {ST[0] + 130} {ST[1] + 110}" fill="none" stroke="{O}" stroke-width="16" stroke-linecap="round"/>
<path d="M{ST[0] + 60} {ST[1] + 40} C{ST[0] + 110} {ST[1] + 60} {ST[0] + 90} {ST[1] + 110} {ST[0] + 130} {ST[1] + 110}" fill="none" stroke="#5b6178" stroke-width="7" stroke-linecap="round"/>
<rect x="{ST[0] + 124}" y="{ST[1] + 96}" width="34" height="26" rx="6" fill="#ff6f5e" stroke="{O}" stroke-width="5"/>
</g>
<g id="station_light"><circle cx="{ST[0]}" cy="{ST[1] - 108}" r="13" fill="#ff6f5e" stroke="{O}" stroke-width="5"/></g>
<g id="flame"><path d="M{x - 34} {y} C{x - 40} {y + 50} {x - 10} {y + 80} {x} {y + 110} C{x + 10} {y + 80} {x + 40} {y + 50} {x + 34} {y}Z" fill="#ffb23f" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M{x - 16} {y} C{x - 18} {y + 30} {x - 4} {y + 50} {x} {y + 66} C{x + 4} {y + 50} {x + 18} {y + 30} {x + 16} {y}Z" fill="#fff3a0"/></g>
<g id="puff"><g fill="#d6dbe8" stroke="{O}" stroke-width="5" opacity="0.9"><circle cx="{x - 30}" cy="{y + 40}" r="20"/><circle cx="{x + 14}" cy="{y + 52}" r="16"/></g></g>
<g id="rocket">
<path d="M{x - 75} {y - 70} L{x - 115} {y + 4} L{x - 70} {y - 6}Z M{x + 75} {y - 70} L{x + 115} {y + 4} L{x + 70} {y - 6}Z" fill="#ff6f5e" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{x} {y - 300} C{x + 60} {y - 260} {x + 80} {y - 170} {x + 75} {y - 20} Q{x} {y} {x - 75} {y - 20} C{x - 80} {y - 170} {x - 60} {y - 260} {x} {y - 300}Z" fill="url(#hull)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{x} {y - 300} C{x + 36} {y - 276} {x + 52} {y - 250} {x + 60} {y - 226} Q{x} {y - 210} {x - 60} {y - 226} C{x - 52} {y - 250} {x - 36} {y - 276} {x} {y - 300}Z" fill="#ff6f5e" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{x - 30} {y - 20} L{x - 24} {y + 4} H{x + 24} L{x + 30} {y - 20}" fill="#8c93a8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="{x}" cy="{y - 150}" r="52" fill="#2d3e6e" stroke="{O}" stroke-width="8"/>
<circle cx="{x}" cy="{y - 150}" r="52" fill="none" stroke="#a8b3c8" stroke-width="6"/>
<circle cx="{x}" cy="{y - 58}" r="24" fill="#fffaf0" stroke="{O}" stroke-width="5"/>
<path d="M{x - 16} {y - 52} A18 18 0 0 1 {x - 6} {y - 74}" fill="none" stroke="#ff6f5e" stroke-width="7"/>
<path d="M{x + 6} {y - 74} A18 18 0 0 1 {x + 16} {y - 52}" fill="none" stroke="#7dd87a" stroke-width="7"/>
</g>
<g id="needle"><path d="M{x} {y - 58} L{x - 14} {y - 66}" stroke="{O}" stroke-width="5" stroke-linecap="round"/><circle cx="{x}" cy="{y - 58}" r="5" fill="{O}"/></g>
<g id="pup">
<ellipse cx="{x - 36}" cy="{y - 160}" rx="14" ry="26" fill="{DOG2}" stroke="{O}" stroke-width="5" transform="rotate(20 {x - 36} {y - 160})"/>
<ellipse cx="{x + 36}" cy="{y - 160}" rx="14" ry="26" fill="{DOG2}" stroke="{O}" stroke-width="5" transform="rotate(-20 {x + 36} {y - 160})"/>
<circle cx="{x}" cy="{y - 150}" r="36" fill="url(#dog_paint)" stroke="{O}" stroke-width="6"/>
<ellipse cx="{x}" cy="{y - 132}" rx="20" ry="14" fill="#fbe6cc"/><ellipse cx="{x}" cy="{y - 140}" rx="8" ry="6" fill="#3a2620"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="{x - 24}" cy="{y - 132}" rx="8" ry="5"/><ellipse cx="{x + 24}" cy="{y - 132}" rx="8" ry="5"/></g>
<path d="M{x - 30} {y - 175} A36 36 0 0 1 {x + 20} {y - 184}" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.7"/>
</g>
<g id="pup_eyes"><g fill="#2c1a12"><ellipse cx="{x - 13}" cy="{y - 156}" rx="5" ry="7"/><ellipse cx="{x + 13}" cy="{y - 156}" rx="5" ry="7"/></g></g>
<g id="pup_eyes_happy"><g fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M{x - 20} {y - 154} q7 -9 14 0"/><path d="M{x + 6} {y - 154} q7 -9 14 0"/></g></g>
<g id="pup_brow"><g fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"><path d="M{x - 20} {y - 166} l12 -6"/><path d="M{x + 20} {y - 166} l-12 -6"/></g></g>
<g id="pup_mouth"><path d="M{x - 8} {y - 126} q8 8 16 0" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>
<g id="hearts" fill="#ff6f8e" stroke="{O}" stroke-width="5" stroke-linejoin="round"><path d="M420 150 c-20 -30 -60 -5 -40 25 l40 40 l40 -40 c20 -30 -20 -55 -40 -25z"/><path d="M320 250 c-13 -19 -40 -3 -27 16 l27 27 l27 -27 c13 -19 -14 -35 -27 -16z"/></g>
</svg>
'''
write_svg("Level_34", svg)

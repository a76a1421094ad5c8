from util import *
import math
O = "#4a2f27"
EL, EL2, PINK = "#b9c3d6", "#8f9bb5", "#f4a8b8"
SEAL, SEAL2 = "#7d8fa8", "#5b6b85"
RAB, RAB2 = "#fbf6ee", "#e2d6c6"
GOLD, GOLD2 = "#ffd45a", "#d99a2a"
VEL, VEL2 = "#d8343f", "#a01f2c"
IRON, IRON2 = "#5a5560", "#38333d"
BAR = (850, 1120)   # the barbell that pins the curtain rope
KET = (185, 1108)   # the kettlebell beside the stage (decoy)
BAG = (150, 610)    # a sandbag hanging on its own line (decoy)
FLOOR = 1150


def ring_stripes():
    # the big top's canvas: red and cream wedges fanning out from the king pole
    out = []
    cx, cy = 540, -260
    for k in range(-9, 10):
        a0, a1 = math.radians(90 + k * 9 - 4.5), math.radians(90 + k * 9 + 4.5)
        r = 2200
        out.append('<path d="M%d %d L%.0f %.0f L%.0f %.0f Z" fill="%s"/>' % (
            cx, cy, cx + r * math.cos(a0), cy + r * math.sin(a0), cx + r * math.cos(a1), cy + r * math.sin(a1), "#e8534a" if k % 2 else "#fff1dc"))
    return "".join(out)


def bulbs(y0, n, x0=60, x1=1020, sag=40, r=11):
    out = []
    for i in range(n):
        u = i / (n - 1)
        x = x0 + (x1 - x0) * u
        y = y0 + sag * 4 * u * (1 - u)
        c = ["#ffe27a", "#ff8aa0", "#8fd6ff", "#a6f08a"][i % 4]
        out.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r}" fill="{c}" stroke="{O}" stroke-width="4"/>')
    wire = f'<path d="M{x0} {y0} Q540 {y0 + 2 * sag} {x1} {y0}" fill="none" stroke="{O}" stroke-width="4"/>'
    return wire + "".join(out)


def starp(cx, cy, r, fill, sw=5):
    pts = []
    for k in range(10):
        a = math.radians(-90 + k * 36)
        rr = r if k % 2 == 0 else r * 0.45
        pts.append("%.0f %.0f" % (cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return f'<path d="M{" L".join(pts)}Z" fill="{fill}" stroke="{O}" stroke-width="{sw}" stroke-linejoin="round"/>'


def confetti(seed):
    import random
    r = random.Random(seed)
    cols = ["#ff6f8e", "#ffd23f", "#7cc4ea", "#7ee07a", "#ff9a3c", "#c59bff"]
    out = []
    for i in range(34):
        x, y = r.randint(110, 970), r.randint(240, 700)
        out.append(f'<rect x="{x}" y="{y}" width="{r.randint(12, 20)}" height="{r.randint(7, 11)}" rx="2" fill="{cols[i % 6]}" transform="rotate({r.randint(0, 180)} {x} {y})"/>')
    return "".join(out)


TAUT = f"M1010 178 V{FLOOR - 40} Q1010 {FLOOR - 12} 980 {FLOOR - 12} H{BAR[0] - 120} C{BAR[0] - 190} {FLOOR - 12} {BAR[0] - 220} {FLOOR - 60} {BAR[0] - 250} {FLOOR - 90}"
SLACK = f"M1010 178 V{FLOOR - 40} Q1010 {FLOOR - 12} 980 {FLOOR - 12} C900 {FLOOR - 30} 820 {FLOOR + 6} 740 {FLOOR - 12} C690 {FLOOR - 22} 660 {FLOOR - 14} 640 {FLOOR - 30}"


def rope_art(d):
    return (f'<path d="{d}" fill="none" stroke="{O}" stroke-width="24" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#f0d29a" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="#b07a3a" stroke-width="12" stroke-dasharray="6 12" stroke-linejoin="round"/>')


note = lambda x, y, s=1.0: f'<g transform="translate({x} {y}) scale({s})"><ellipse cx="0" cy="0" rx="16" ry="12" fill="#fff6c8" stroke="{O}" stroke-width="5" transform="rotate(-20)"/><path d="M13 -4 V-50 q18 6 24 22" fill="none" stroke="{O}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/></g>'
folds = "".join(f'<rect x="{x}" y="175" width="60" height="950" fill="url(#fold_paint)"/>' for x in range(90, 990, 60))
fringe = "".join(f'<path d="M{x} 1110 q15 34 30 0" fill="{GOLD}" stroke="{O}" stroke-width="4"/>' for x in range(90, 990, 30))
swags = "".join(f'<path d="M{x} 215 Q{x + 75} 300 {x + 150} 215" fill="{VEL}" stroke="{O}" stroke-width="6"/><path d="M{x + 8} 240 Q{x + 75} 312 {x + 142} 240" fill="none" stroke="{GOLD}" stroke-width="7"/>' for x in range(90, 990, 150))
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="floor_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c98a4a"/><stop offset="1" stop-color="#9c6432"/></linearGradient>
<linearGradient id="pit_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4a2a3a"/><stop offset="1" stop-color="#24141f"/></linearGradient>
<linearGradient id="backdrop" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#27305e"/><stop offset="1" stop-color="#4a3b7a"/></linearGradient>
<linearGradient id="fold_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="{VEL2}"/><stop offset="0.45" stop-color="{VEL}"/><stop offset="0.6" stop-color="#ec5560"/><stop offset="1" stop-color="{VEL2}"/></linearGradient>
<linearGradient id="pillar_paint" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="{GOLD2}"/><stop offset="0.5" stop-color="{GOLD}"/><stop offset="1" stop-color="{GOLD2}"/></linearGradient>
<radialGradient id="el_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#d0d8e6"/><stop offset="1" stop-color="{EL2}"/></radialGradient>
<radialGradient id="seal_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#9fb0c6"/><stop offset="1" stop-color="{SEAL2}"/></radialGradient>
<radialGradient id="rab_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="{RAB2}"/></radialGradient>
<radialGradient id="iron_paint" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#7a7482"/><stop offset="1" stop-color="{IRON2}"/></radialGradient>
<linearGradient id="cym_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff0a0"/><stop offset="1" stop-color="{GOLD2}"/></linearGradient>
<linearGradient id="bag_paint" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6c08a"/><stop offset="1" stop-color="#b88a52"/></linearGradient>
<linearGradient id="beam_paint" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff8c8" stop-opacity="0.75"/><stop offset="1" stop-color="#fff8c8" stop-opacity="0.15"/></linearGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="#e8534a"/>
{ring_stripes()}
<rect x="90" y="170" width="900" height="{FLOOR - 170}" fill="url(#backdrop)"/>
<g fill="#fff6c8" opacity="0.8">{star(220, 330, 16, "#fff6c8")}{star(430, 260, 10, "#fff6c8")}{star(650, 340, 14, "#fff6c8")}{star(880, 280, 12, "#fff6c8")}{star(540, 470, 9, "#fff6c8")}{star(300, 520, 8, "#fff6c8")}{star(800, 520, 10, "#fff6c8")}</g>
<path d="M90 820 Q300 760 540 800 T990 790 V{FLOOR} H90Z" fill="#3a2f66" opacity="0.8"/>
<rect x="0" y="{FLOOR - 30}" width="1080" height="80" fill="url(#floor_paint)"/>
<g stroke="#8a5528" stroke-width="5" opacity="0.6"><path d="M0 {FLOOR + 5} H1080 M180 {FLOOR - 30} V{FLOOR + 5} M520 {FLOOR + 5} V{FLOOR + 50} M760 {FLOOR - 30} V{FLOOR + 5}"/></g>
<rect y="{FLOOR + 50}" width="1080" height="{1440 - FLOOR - 50}" fill="url(#pit_paint)"/>
<path d="M0 {FLOOR + 50} H1080" stroke="{O}" stroke-width="10"/>
<g fill="#ffe27a" stroke="{O}" stroke-width="4">{"".join(f'<path d="M{x - 22} {FLOOR + 50} a22 16 0 0 1 44 0z"/>' for x in range(90, 1080, 150))}</g>
</g>
<g id="crowd"><g fill="#3a2130" opacity="0.9">{"".join(f'<circle cx="{x}" cy="{1440 - 20 + (x // 90 % 2) * 14}" r="{46 + (x // 90 % 3) * 8}"/>' for x in range(0, 1140, 90))}</g></g>
<g id="spots"><path d="M60 60 L120 60 L520 {FLOOR} L200 {FLOOR}Z" fill="url(#beam_paint)"/><path d="M960 60 L1020 60 L880 {FLOOR} L560 {FLOOR}Z" fill="url(#beam_paint)"/>
<ellipse cx="360" cy="{FLOOR - 5}" rx="180" ry="26" fill="#fff8c8" opacity="0.45"/><ellipse cx="720" cy="{FLOOR - 5}" rx="180" ry="26" fill="#fff8c8" opacity="0.45"/></g>
<g id="el_body">
<ellipse cx="330" cy="{FLOOR - 8}" rx="190" ry="18" fill="#24141f" opacity="0.35"/>
<path d="M225 1040 L220 {FLOOR - 10} Q258 {FLOOR} 295 {FLOOR - 10} L295 1040Z M365 1040 L365 {FLOOR - 10} Q402 {FLOOR} 440 {FLOOR - 10} L435 1040Z" fill="url(#el_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<ellipse cx="330" cy="900" rx="150" ry="160" fill="url(#el_paint)" stroke="{O}" stroke-width="8"/>
<path d="M205 820 Q330 860 455 820 L450 860 Q330 900 210 860Z" fill="#ff6f8e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="el_ear_l"><path d="M300 650 C170 560 120 690 150 770 C180 840 270 830 300 760Z" fill="url(#el_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M285 675 C200 620 170 700 190 750 C210 795 260 790 285 750Z" fill="{PINK}" opacity="0.7"/></g>
<g id="el_ear_r"><path d="M360 650 C490 560 540 690 510 770 C480 840 390 830 360 760Z" fill="url(#el_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/><path d="M375 675 C460 620 490 700 470 750 C450 795 400 790 375 750Z" fill="{PINK}" opacity="0.7"/></g>
<g id="el_head">
<circle cx="330" cy="710" r="100" fill="url(#el_paint)" stroke="{O}" stroke-width="8"/>
<path d="M275 600 L330 520 L385 600Z" fill="{GOLD}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><circle cx="330" cy="515" r="14" fill="#ff6f8e" stroke="{O}" stroke-width="5"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="265" cy="745" rx="20" ry="11"/><ellipse cx="395" cy="745" rx="20" ry="11"/></g>
</g>
<g id="el_eyes" fill="none" stroke="#2c1a12" stroke-width="9" stroke-linecap="round"><path d="M280 700 Q296 684 312 700"/><path d="M348 700 Q364 684 380 700"/></g>
<g id="el_trunk"><path d="M330 750 C335 820 390 850 440 830 C470 818 480 790 470 770" fill="none" stroke="{O}" stroke-width="48" stroke-linecap="round"/><path d="M330 750 C335 820 390 850 440 830 C470 818 480 790 470 770" fill="none" stroke="{EL}" stroke-width="34" stroke-linecap="round"/>
<path d="M468 780 L430 930" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M468 780 L430 930" stroke="#f2e0c0" stroke-width="7" stroke-linecap="round"/><circle cx="428" cy="938" r="24" fill="#fff2dc" stroke="{O}" stroke-width="6"/></g>
<g id="drum">
<circle cx="330" cy="1010" r="122" fill="{VEL}" stroke="{O}" stroke-width="8"/>
<circle cx="330" cy="1010" r="100" fill="#fff2dc" stroke="{O}" stroke-width="6"/>
{starp(330, 1010, 62, GOLD, 6)}
<g stroke="{GOLD}" stroke-width="8" stroke-linecap="round"><path d="M222 955 L240 965 M222 1065 L240 1055 M438 955 L420 965 M438 1065 L420 1055"/></g>
</g>
<g id="pedestal"><path d="M665 1000 L680 {FLOOR - 8} H840 L855 1000Z" fill="#fff1dc" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M700 1005 L705 {FLOOR - 8} M760 1005 V{FLOOR - 8} M820 1005 L815 {FLOOR - 8}" stroke="#7cc4ea" stroke-width="22"/>
<ellipse cx="760" cy="1000" rx="98" ry="26" fill="#7cc4ea" stroke="{O}" stroke-width="8"/></g>
<g id="seal_body">
<path d="M700 1000 C660 930 690 820 730 760 L810 760 C840 840 850 930 820 1000 Q760 1020 700 1000Z" fill="url(#seal_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M720 995 C700 940 715 860 745 820 L790 820 C810 880 815 940 800 995Z" fill="#b7c4d6"/>
<path d="M820 990 C870 1000 890 980 880 960 C860 970 840 970 822 960" fill="url(#seal_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="seal_head">
<ellipse cx="770" cy="700" rx="78" ry="72" fill="url(#seal_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="800" cy="730" rx="42" ry="30" fill="#b7c4d6"/>
<ellipse cx="808" cy="712" rx="14" ry="10" fill="#2c1a12"/>
<path d="M775 735 L745 728 M775 745 L742 750 M835 735 L868 728 M835 745 L870 752" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
<path d="M790 748 Q806 760 822 748" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
</g>
<g id="seal_eyes" fill="none" stroke="#2c1a12" stroke-width="8" stroke-linecap="round"><path d="M738 682 Q750 670 762 682"/><path d="M790 676 Q802 664 814 676"/></g>
<g id="ball"><circle cx="812" cy="580" r="48" fill="#fff1dc" stroke="{O}" stroke-width="7"/><path d="M768 566 Q812 596 858 566 L855 592 Q812 618 770 592Z" fill="#ff6f8e"/><path d="M790 540 Q812 580 800 626" fill="none" stroke="#7cc4ea" stroke-width="12"/><circle cx="812" cy="580" r="48" fill="none" stroke="{O}" stroke-width="7"/></g>
<g id="cymbal_l"><path d="M730 860 L680 840" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M730 860 L680 840" stroke="{SEAL}" stroke-width="22" stroke-linecap="round"/><ellipse cx="655" cy="830" rx="22" ry="70" fill="url(#cym_paint)" stroke="{O}" stroke-width="7" transform="rotate(20 655 830)"/></g>
<g id="cymbal_r"><path d="M810 860 L860 840" stroke="{O}" stroke-width="34" stroke-linecap="round"/><path d="M810 860 L860 840" stroke="{SEAL}" stroke-width="22" stroke-linecap="round"/><ellipse cx="885" cy="830" rx="22" ry="70" fill="url(#cym_paint)" stroke="{O}" stroke-width="7" transform="rotate(-20 885 830)"/></g>
<g id="band_notes">{note(470, 560, 1.1)}{note(560, 470, 0.9)}{note(640, 560, 1.0)}{note(930, 640, 0.9)}{note(180, 560, 0.9)}</g>
<g id="curtain">
{folds}
<rect x="90" y="175" width="900" height="950" fill="none" stroke="{O}" stroke-width="8"/>
<path d="M540 175 V1110" stroke="{O}" stroke-width="6" opacity="0.7"/>
{fringe}
</g>
<g id="bulge_notes" fill="{O}" opacity="0.8"><circle cx="470" cy="520" r="11"/><circle cx="500" cy="480" r="9"/><circle cx="640" cy="530" r="11"/><circle cx="610" cy="488" r="9"/></g>
<g id="valance">
<rect x="40" y="110" width="60" height="{FLOOR - 100}" fill="url(#pillar_paint)" stroke="{O}" stroke-width="7"/>
<rect x="980" y="110" width="60" height="{FLOOR - 100}" fill="url(#pillar_paint)" stroke="{O}" stroke-width="7"/>
<rect x="40" y="110" width="1000" height="110" fill="{VEL}" stroke="{O}" stroke-width="8"/>
{swags}
<path d="M40 150 H1040" stroke="{GOLD}" stroke-width="10"/>
{bulbs(128, 15, 70, 1010, 0, 10)}
{starp(540, 165, 38, GOLD, 6)}
</g>
<g id="rigging"><path d="M{BAG[0]} 220 V{BAG[1] - 70}" stroke="{O}" stroke-width="7"/><circle cx="{BAG[0]}" cy="225" r="14" fill="{GOLD}" stroke="{O}" stroke-width="6"/></g>
<g id="rope">{rope_art(TAUT)}
<circle cx="1010" cy="170" r="26" fill="{GOLD}" stroke="{O}" stroke-width="7"/><circle cx="1010" cy="170" r="8" fill="{O}"/></g>
<g id="rope_slack">{rope_art(SLACK)}</g>
<g id="rabbit">
<ellipse cx="560" cy="{FLOOR - 8}" rx="80" ry="12" fill="#24141f" opacity="0.35"/>
<ellipse cx="530" cy="{FLOOR - 16}" rx="34" ry="16" fill="url(#rab_paint)" stroke="{O}" stroke-width="6"/><ellipse cx="595" cy="{FLOOR - 16}" rx="34" ry="16" fill="url(#rab_paint)" stroke="{O}" stroke-width="6"/>
<circle cx="505" cy="1070" r="22" fill="#fff" stroke="{O}" stroke-width="6"/>
<ellipse cx="560" cy="1060" rx="62" ry="78" fill="url(#rab_paint)" stroke="{O}" stroke-width="7"/>
<path d="M510 1010 Q560 1040 610 1010 L612 1060 Q560 1085 508 1060Z" fill="{VEL}" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<path d="M540 1012 l20 14 l20 -14 l-6 22 h-28z" fill="{GOLD}" stroke="{O}" stroke-width="4" stroke-linejoin="round"/>
<path d="M580 1040 C610 1050 620 1062 {BAR[0] - 250} {FLOOR - 90}" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/><path d="M580 1040 C610 1050 620 1062 {BAR[0] - 250} {FLOOR - 90}" fill="none" stroke="{RAB}" stroke-width="14" stroke-linecap="round"/>
<circle cx="{BAR[0] - 250}" cy="{FLOOR - 90}" r="17" fill="#fff" stroke="{O}" stroke-width="5"/>
</g>
<g id="rab_head">
<path d="M530 900 C505 820 505 760 525 750 C545 760 550 830 548 900Z" fill="url(#rab_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M528 890 C515 830 517 785 527 775 C537 790 540 840 540 890Z" fill="{PINK}"/>
<path d="M565 900 C580 820 600 770 622 768 C636 785 610 850 585 905Z" fill="url(#rab_paint)" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M575 895 C590 840 605 800 618 790 C622 805 605 850 585 895Z" fill="{PINK}"/>
<circle cx="560" cy="945" r="62" fill="url(#rab_paint)" stroke="{O}" stroke-width="7"/>
<ellipse cx="572" cy="968" rx="9" ry="7" fill="{PINK}" stroke="{O}" stroke-width="3"/>
<g fill="#ff9a8a" opacity="0.6"><ellipse cx="527" cy="972" rx="14" ry="8"/><ellipse cx="605" cy="972" rx="14" ry="8"/></g>
</g>
<g id="rab_eyes_strain" fill="none" stroke="#2c1a12" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"><path d="M525 932 l16 10 l-16 10"/><path d="M605 932 l-16 10 l16 10"/></g>
<g id="rab_eyes_happy"><g fill="#2c1a12"><ellipse cx="538" cy="940" rx="10" ry="14"/><ellipse cx="592" cy="940" rx="10" ry="14"/></g><g fill="#fff"><circle cx="541" cy="935" r="4"/><circle cx="595" cy="935" r="4"/></g></g>
<g id="rab_mouth" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"><path d="M560 982 Q572 994 584 982"/></g>
<g id="sweat"><path d="M625 885 C612 905 612 922 625 925 C638 922 638 905 625 885Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="sparkles">{star(150, 420, 26, "#fff6c8")}{star(930, 380, 30, "#fff6c8")}{star(540, 330, 22, "#fff6c8")}{star(260, 300, 18, "#ffe27a")}{star(820, 300, 18, "#ffe27a")}</g>
<g id="confetti">{confetti(40)}</g>
<g id="card_bag"><g>
<path d="M{BAG[0] - 55} {BAG[1] - 40} C{BAG[0] - 70} {BAG[1] + 40} {BAG[0] - 50} {BAG[1] + 80} {BAG[0]} {BAG[1] + 82} C{BAG[0] + 50} {BAG[1] + 80} {BAG[0] + 70} {BAG[1] + 40} {BAG[0] + 55} {BAG[1] - 40} Q{BAG[0]} {BAG[1] - 60} {BAG[0] - 55} {BAG[1] - 40}Z" fill="url(#bag_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M{BAG[0] - 30} {BAG[1] - 50} L{BAG[0]} {BAG[1] - 80} L{BAG[0] + 30} {BAG[1] - 50}" fill="none" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M{BAG[0] - 40} {BAG[1] - 46} Q{BAG[0]} {BAG[1] - 30} {BAG[0] + 40} {BAG[1] - 46}" fill="none" stroke="#8a5a2a" stroke-width="8" stroke-linecap="round"/>
<rect x="{BAG[0] - 8}" y="{BAG[1] + 6}" width="44" height="38" rx="6" fill="#c99a5e" stroke="#8a5a2a" stroke-width="5" transform="rotate(-8 {BAG[0] + 14} {BAG[1] + 25})"/>
<path d="M{BAG[0] - 2} {BAG[1] + 14} l6 6 M{BAG[0] + 30} {BAG[1] + 8} l6 6 M{BAG[0] - 44} {BAG[1] - 10} q6 40 24 70" fill="none" stroke="#8a5a2a" stroke-width="5" stroke-linecap="round"/>
</g></g>
<g id="card_kettle"><g>
<path d="M{KET[0] - 40} {KET[1] - 40} C{KET[0] - 46} {KET[1] - 110} {KET[0] + 46} {KET[1] - 110} {KET[0] + 40} {KET[1] - 40}" fill="none" stroke="{O}" stroke-width="30" stroke-linecap="round"/>
<path d="M{KET[0] - 40} {KET[1] - 40} C{KET[0] - 46} {KET[1] - 110} {KET[0] + 46} {KET[1] - 110} {KET[0] + 40} {KET[1] - 40}" fill="none" stroke="{IRON}" stroke-width="16" stroke-linecap="round"/>
<path d="M{KET[0] - 70} {KET[1]} C{KET[0] - 70} {KET[1] - 60} {KET[0] + 70} {KET[1] - 60} {KET[0] + 70} {KET[1]} C{KET[0] + 70} {KET[1] + 40} {KET[0] + 45} {KET[1] + 38} {KET[0]} {KET[1] + 38} C{KET[0] - 45} {KET[1] + 38} {KET[0] - 70} {KET[1] + 40} {KET[0] - 70} {KET[1]}Z" fill="url(#iron_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
{starp(KET[0], KET[1] - 2, 20, GOLD, 4)}
<path d="M{KET[0] - 46} {KET[1] - 26} q10 -14 24 -18" fill="none" stroke="#9a94a2" stroke-width="6" stroke-linecap="round"/>
</g></g>
<g id="card_barbell"><g>
<path d="M{BAR[0] - 100} {BAR[1] - 32} H{BAR[0] + 100}" stroke="{O}" stroke-width="24" stroke-linecap="round"/><path d="M{BAR[0] - 100} {BAR[1] - 32} H{BAR[0] + 100}" stroke="#c8c3cc" stroke-width="10" stroke-linecap="round"/>
<ellipse cx="{BAR[0] - 82}" cy="{BAR[1] - 32}" rx="30" ry="62" fill="url(#iron_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="{BAR[0] + 82}" cy="{BAR[1] - 32}" rx="30" ry="62" fill="url(#iron_paint)" stroke="{O}" stroke-width="8"/>
<ellipse cx="{BAR[0] - 110}" cy="{BAR[1] - 32}" rx="16" ry="42" fill="url(#iron_paint)" stroke="{O}" stroke-width="7"/>
<ellipse cx="{BAR[0] + 110}" cy="{BAR[1] - 32}" rx="16" ry="42" fill="url(#iron_paint)" stroke="{O}" stroke-width="7"/>
<path d="M{BAR[0] - 32} {BAR[1] - 56} h64 l-6 48 h-52z" fill="url(#iron_paint)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
{starp(BAR[0], BAR[1] - 32, 15, GOLD, 4)}
</g></g>
</svg>
'''
write_svg("Level_40_b", svg)

from util import *
O = "#3a2a22"
GREY, GREY2, WHITE = "#8e8a92", "#6a6670", "#fbf6ee"
A, B = (330, 340), (600, 500)  # the last two clumps of leaves on the tree
PILE = (520, 1175)
LEAF_COLS = ("#f0a13a", "#e8663a", "#d9452e", "#f2c53a")


def leaf(x, y, rot, s, c):
    return (f'<g transform="translate({x} {y}) rotate({rot}) scale({s})"><path d="M0 -34 C14 -22 30 -20 26 -4 C36 4 26 18 12 16 C10 30 -10 30 -12 16 C-26 18 -36 4 -26 -4 C-30 -20 -14 -22 0 -34Z" fill="{c}" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="M0 -26 V30" stroke="{O}" stroke-width="4" stroke-linecap="round"/></g>')


def clump(cx, cy, r, seed):
    """A round bunch of autumn leaves: a solid blob with leaves around its edge."""
    import math
    out = [blob([(cx, cy, r), (cx - r * 0.6, cy + r * 0.3, r * 0.7), (cx + r * 0.6, cy + r * 0.25, r * 0.72), (cx, cy - r * 0.5, r * 0.7)], "url(#clump_paint)", O, 10)]
    for k in range(9):
        a = k * 40 + seed * 13
        rr = r * (0.95 if k % 2 else 0.7)
        out.append(leaf(cx + rr * math.cos(math.radians(a)), cy + rr * 0.8 * math.sin(math.radians(a)), a + 90, 1.0, LEAF_COLS[(k + seed) % 4]))
    return "".join(out)


pile_leaves = "".join(leaf(PILE[0] + dx, PILE[1] + dy, r, 1.1, LEAF_COLS[i % 4]) for i, (dx, dy, r) in enumerate(
    [(-150, 30, -20), (-100, -20, 30), (-40, -60, -10), (30, -70, 40), (100, -40, -30), (150, 20, 15), (-60, 10, 60), (60, 0, -60), (0, -20, 10)]))
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#bfe0f0"/><stop offset="1" stop-color="#fbe8c8"/></linearGradient>
<linearGradient id="ground" gradientUnits="userSpaceOnUse" x1="0" y1="1080" x2="0" y2="1440"><stop offset="0" stop-color="#c9a25a"/><stop offset="1" stop-color="#a07a3a"/></linearGradient>
<linearGradient id="bark" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a5234"/><stop offset="1" stop-color="#5a3a22"/></linearGradient>
<radialGradient id="clump_paint" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffb84a"/><stop offset="1" stop-color="#e0602e"/></radialGradient>
<radialGradient id="pile_paint" cx="0.45" cy="0.3" r="0.8"><stop offset="0" stop-color="#f2a13a"/><stop offset="1" stop-color="#c9502a"/></radialGradient>
<radialGradient id="fur_paint" cx="0.4" cy="0.3" r="0.8"><stop offset="0" stop-color="#a8a4ac"/><stop offset="1" stop-color="{GREY2}"/></radialGradient>
<radialGradient id="cloud_paint" cx="0.4" cy="0.35" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#dfe8f2"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#sky)"/>
<g opacity="0.55">{blob([(760, 860, 110), (880, 820, 130), (1010, 870, 110), (660, 910, 80)], "#e8a05a", "#c98a4a", 8)}{blob([(120, 900, 90), (-10, 880, 110)], "#e8b45a", "#c99a4a", 8)}</g>
<g fill="#8a6a4a" opacity="0.6"><rect x="860" y="900" width="30" height="200"/><rect x="730" y="930" width="24" height="170"/></g>
<path d="M-20 1080 Q300 1040 560 1070 T1100 1060 V1460 H-20Z" fill="url(#ground)" stroke="{O}" stroke-width="7"/>
{"".join(leaf(x, y, r, 0.8, c) for x, y, r, c in [(120, 1300, 30, "#e8663a"), (330, 1380, -40, "#f2c53a"), (760, 1350, 60, "#d9452e"), (980, 1290, -20, "#f0a13a"), (640, 1410, 10, "#e8663a"), (60, 1420, -60, "#f0a13a")])}
<path d="M90 1110 C110 800 100 500 150 260 L260 260 C250 520 250 820 270 1110Z" fill="url(#bark)" stroke="{O}" stroke-width="9" stroke-linejoin="round"/>
<path d="M160 1100 C170 900 160 700 190 500" fill="none" stroke="#4a2c1a" stroke-width="6" stroke-linecap="round" opacity="0.6"/>
<ellipse cx="200" cy="720" rx="26" ry="36" fill="#3a2418" stroke="{O}" stroke-width="6"/>
<g fill="none" stroke-linecap="round"><path d="M240 420 C320 380 380 350 440 300 M230 560 C340 530 480 520 640 470 M200 300 C180 220 150 170 110 140 M250 280 C300 200 360 170 420 160 M470 530 C520 580 560 600 620 610" stroke="{O}" stroke-width="34"/>
<path d="M240 420 C320 380 380 350 440 300 M230 560 C340 530 480 520 640 470 M200 300 C180 220 150 170 110 140 M250 280 C300 200 360 170 420 160 M470 530 C520 580 560 600 620 610" stroke="#6a4428" stroke-width="20"/></g>
</g>
<g id="pile">{blob([(PILE[0], PILE[1] + 20, 120), (PILE[0] - 120, PILE[1] + 50, 90), (PILE[0] + 120, PILE[1] + 50, 95), (PILE[0] - 40, PILE[1] - 30, 90), (PILE[0] + 60, PILE[1] - 20, 90)], "url(#pile_paint)", O, 10)}{pile_leaves}
<rect x="{PILE[0]-240}" y="{PILE[1]+80}" width="480" height="70" fill="url(#ground)"/></g>
<g id="cub">
<ellipse cx="960" cy="1190" rx="70" ry="52" fill="url(#fur_paint)" stroke="{O}" stroke-width="7"/>
<ellipse cx="900" cy="1150" rx="48" ry="42" fill="{WHITE}" stroke="{O}" stroke-width="7"/>
<path d="M880 1112 C886 1130 890 1150 894 1170 M916 1112 C914 1130 912 1150 908 1170" stroke="#2a2630" stroke-width="12" stroke-linecap="round"/>
<circle cx="868" cy="1160" r="9" fill="#2a2630"/><circle cx="920" cy="1140" r="6" fill="#2c1a12"/><circle cx="885" cy="1140" r="6" fill="#2c1a12"/>
<path d="M930 1232 v20 M990 1232 v20" stroke="{O}" stroke-width="14" stroke-linecap="round"/>
</g>
<g id="cub_peek"><ellipse cx="{PILE[0]+20}" cy="{PILE[1]-70}" rx="44" ry="38" fill="{WHITE}" stroke="{O}" stroke-width="7"/>
<path d="M{PILE[0]+2} {PILE[1]-104} C{PILE[0]+6} {PILE[1]-90} {PILE[0]+8} {PILE[1]-74} {PILE[0]+10} {PILE[1]-58} M{PILE[0]+38} {PILE[1]-104} C{PILE[0]+36} {PILE[1]-90} {PILE[0]+34} {PILE[1]-74} {PILE[0]+30} {PILE[1]-58}" stroke="#2a2630" stroke-width="11" stroke-linecap="round"/>
<path d="M{PILE[0]-6} {PILE[1]-74} q8 -8 16 0 M{PILE[0]+30} {PILE[1]-74} q8 -8 16 0" fill="none" stroke="{O}" stroke-width="5" stroke-linecap="round"/>
<ellipse cx="{PILE[0]+20}" cy="{PILE[1]-52}" rx="9" ry="6" fill="#2a2630"/>
{leaf(PILE[0] - 10, PILE[1] - 112, -30, 0.8, "#d9452e")}{leaf(PILE[0] + 44, PILE[1] - 40, 40, 1.0, "#f0a13a")}</g>
<g id="badger_body">
<ellipse cx="850" cy="1205" rx="150" ry="22" fill="#5a3a22" opacity="0.3"/>
<path d="M760 1200 C740 1060 760 930 850 900 C940 930 960 1060 940 1200Z" fill="url(#fur_paint)" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M800 1190 C790 1080 810 980 850 960 C890 980 910 1080 900 1190Z" fill="#cfcad2"/>
<ellipse cx="800" cy="1200" rx="46" ry="22" fill="#4a4650" stroke="{O}" stroke-width="6"/><ellipse cx="900" cy="1200" rx="46" ry="22" fill="#4a4650" stroke="{O}" stroke-width="6"/>
<path d="M770 950 Q850 990 930 950 L926 985 Q850 1025 774 985Z" fill="#3f8a4a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="rake"><path d="M930 880 L660 1150" stroke="{O}" stroke-width="22" stroke-linecap="round"/><path d="M930 880 L660 1150" stroke="#c99a5a" stroke-width="10" stroke-linecap="round"/>
<path d="M610 1110 L700 1200" stroke="{O}" stroke-width="16" stroke-linecap="round"/>
<path d="M618 1124 l-26 20 M636 1142 l-26 20 M654 1160 l-26 20 M672 1178 l-26 20 M690 1196 l-26 20" stroke="{O}" stroke-width="8" stroke-linecap="round"/></g>
<g id="badger_arms"><path d="M790 980 C760 1030 750 1040 760 1060 M910 980 C900 940 910 920 900 900" fill="none" stroke="{O}" stroke-width="36" stroke-linecap="round"/><path d="M790 980 C760 1030 750 1040 760 1060 M910 980 C900 940 910 920 900 900" fill="none" stroke="{GREY}" stroke-width="22" stroke-linecap="round"/>
<circle cx="762" cy="1066" r="22" fill="#4a4650" stroke="{O}" stroke-width="6"/><circle cx="898" cy="896" r="22" fill="#4a4650" stroke="{O}" stroke-width="6"/></g>
<g id="badger_head">
<ellipse cx="790" cy="760" rx="22" ry="18" fill="#4a4650" stroke="{O}" stroke-width="6"/><ellipse cx="910" cy="760" rx="22" ry="18" fill="#4a4650" stroke="{O}" stroke-width="6"/>
<path d="M850 740 C930 740 950 800 935 850 C920 890 880 910 850 915 C820 910 780 890 765 850 C750 800 770 740 850 740Z" fill="{WHITE}" stroke="{O}" stroke-width="8" stroke-linejoin="round"/>
<path d="M815 745 C822 790 828 830 836 880 M885 745 C878 790 872 830 864 880" stroke="#2a2630" stroke-width="20" stroke-linecap="round"/>
<ellipse cx="850" cy="895" rx="14" ry="10" fill="#2a2630"/>
<g fill="#ff9a8a" opacity="0.5"><ellipse cx="792" cy="860" rx="14" ry="8"/><ellipse cx="908" cy="860" rx="14" ry="8"/></g>
<path d="M790 730 C800 690 900 690 910 730 Q850 715 790 730Z" fill="#c9503e" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
</g>
<g id="badger_eyes_tired"><g fill="#fff"><path d="M812 822 a14 12 0 0 0 28 0Z"/><path d="M860 822 a14 12 0 0 0 28 0Z"/></g><g fill="#2c1a12"><circle cx="826" cy="827" r="5"/><circle cx="874" cy="827" r="5"/></g><path d="M808 821 H844 M856 821 H892" stroke="#fff" stroke-width="5" stroke-linecap="round"/></g>
<g id="badger_eyes_happy" fill="none" stroke-linecap="round"><path d="M814 830 q12 -14 24 0 M862 830 q12 -14 24 0" stroke="#fff" stroke-width="7"/><path d="M836 912 q14 12 28 0" stroke="{O}" stroke-width="6"/></g>
<g id="sweat"><path d="M950 760 C936 784 936 802 950 805 C964 802 964 784 950 760Z" fill="#7cc4ea" stroke="{O}" stroke-width="5"/></g>
<g id="fall_a">{leaf(A[0] + 20, A[1] + 120, 20, 1.1, "#e8663a")}</g>
<g id="fall_b">{leaf(B[0] - 20, B[1] + 100, -30, 1.1, "#f2c53a")}</g>
<g id="fall_c">{leaf(A[0] + 120, A[1] + 60, 50, 1.0, "#d9452e")}</g>
<g id="burst">{"".join(leaf(PILE[0] + dx, PILE[1] + dy, r, 1.0, LEAF_COLS[i % 4]) for i, (dx, dy, r) in enumerate([(-160, -160, 30), (-60, -230, -40), (60, -250, 20), (170, -170, -20), (-220, -60, 60), (230, -70, -50)]))}</g>
<g id="card_wind"><g transform="translate(880 250)">{blob([(0, 0, 70), (-70, 20, 55), (70, 20, 58), (30, -40, 50)], "url(#cloud_paint)", O, 9)}
<circle cx="-40" cy="6" r="8" fill="{O}"/><circle cx="10" cy="6" r="8" fill="{O}"/><ellipse cx="-100" cy="30" rx="14" ry="12" fill="{O}"/>
<path d="M-130 24 H-210 M-130 46 H-190 M-200 10 q-20 -14 -40 0" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round"/></g></g>
<g id="card_leaves_a">{clump(A[0], A[1], 95, 0)}</g>
<g id="card_leaves_b">{clump(B[0], B[1], 80, 2)}</g>
</svg>
'''
write_svg("Level_32", svg)

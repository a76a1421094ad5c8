from util import *
import math
import random
O = "#2e2238"
random.seed(9)
FUR, FUR2 = "#f6a85c", "#d97e34"
DOG, DOG2, EAR = "#dc9a55", "#b8743a", "#6b4128"
NEON = ["#ff6fb5", "#5cc0e8", "#ffd23f", "#8fd06a", "#c78bff"]


def arm(path, w, fill):
    return (f'<path d="{path}" fill="none" stroke="{O}" stroke-width="{w + 14}" stroke-linecap="round"/>'
            f'<path d="{path}" fill="none" stroke="{fill}" stroke-width="{w}" stroke-linecap="round"/>')


def disco(cx, cy, r):
    out = [f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#ball)" stroke="{O}" stroke-width="6"/>']
    for k in range(-3, 4):
        y = cy + r * k / 4
        half = math.sqrt(max(0, r * r - (y - cy) ** 2))
        out.append('<path d="M%.0f %.0f H%.0f"/>' % (cx - half, y, cx + half))
    for k in (-0.75, -0.4, 0, 0.4, 0.75):
        out.append('<ellipse cx="%d" cy="%d" rx="%.0f" ry="%d" fill="none"/>' % (cx, cy, abs(k) * r, r))
    sq = "".join('<rect x="%d" y="%d" width="14" height="14" fill="%s" opacity="0.8"/>' % (cx + dx, cy + dy, c)
                 for dx, dy, c in [(-40, -30, "#fff"), (12, -48, "#bde8ff"), (-20, 10, "#ffd6f0"), (26, 20, "#fff"), (-52, 18, "#bde8ff")])
    return out[0] + '<g stroke="#7c76a8" stroke-width="3" fill="none">' + "".join(out[1:]) + "</g>" + sq


def _wy(x):
    return 52 + 28 * math.sin(x / 1080 * math.pi * 3) ** 2


bulbs = "".join('<circle cx="%d" cy="%.0f" r="11" fill="%s" stroke="%s" stroke-width="4"/>' % (x, _wy(x) + 10, NEON[i % 5], O) for i, x in enumerate(range(30, 1080, 75)))
wire = "M0 52 " + " ".join("L%d %.0f" % (x, _wy(x)) for x in range(0, 1090, 30))
tiles = "".join('<rect x="%d" y="%d" width="120" height="%d" fill="%s"/>' % (-60 + 60 * (j % 2) + 120 * i, y, h, "#3d2f6e" if (i + j) % 2 else "#34285f")
                for j, (y, h) in enumerate([(1090, 70), (1160, 90), (1250, 90), (1340, 100)]) for i in range(10))
glow_tiles = "".join('<rect x="%d" y="%d" width="120" height="%d" fill="%s" opacity="0.85"/><rect x="%d" y="%d" width="96" height="%d" rx="8" fill="#fff" opacity="0.25"/>' % (x, y, h, c, x + 12, y + 10, h - 20)
                     for x, y, h, c in [(60, 1160, 90, NEON[0]), (420, 1090, 70, NEON[1]), (900, 1160, 90, NEON[2]), (540, 1160, 90, NEON[4]), (-60, 1340, 100, NEON[3]), (960, 1340, 100, NEON[1])])
eq = "".join('<rect x="%d" y="%d" width="18" height="%d" rx="4" fill="%s"/>' % (90 + 26 * i, 950 - h, h, NEON[i % 5]) for i, h in enumerate([30, 52, 40, 66, 48, 24, 58, 36, 44, 28, 60]))
records = "".join('<rect x="%d" y="%d" width="22" height="80" rx="4" fill="%s" stroke="%s" stroke-width="4" transform="rotate(%d %d %d)"/>' % (x, 1030, c, O, a, x + 11, 1110)
                  for x, c, a in [(95, "#1e1a2a", -8), (130, "#ff6fb5", -4), (165, "#1e1a2a", 0), (200, "#5cc0e8", 4), (235, "#1e1a2a", 7), (268, "#ffd23f", 10)])
svg = f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1440" width="1080" height="1440">
<defs>
<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1f57"/><stop offset="1" stop-color="#6b3f94"/></linearGradient>
<radialGradient id="ball" cx="0.38" cy="0.32" r="0.8"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#a9a4cc"/></radialGradient>
<radialGradient id="fur" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#ffc27e"/><stop offset="1" stop-color="{FUR2}"/></radialGradient>
<radialGradient id="dog" cx="0.42" cy="0.35" r="0.75"><stop offset="0" stop-color="#f0b877"/><stop offset="1" stop-color="{DOG2}"/></radialGradient>
<linearGradient id="beam" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6c8" stop-opacity="0.5"/><stop offset="1" stop-color="#fff6c8" stop-opacity="0"/></linearGradient>
<linearGradient id="beam2" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fe3ff" stop-opacity="0.45"/><stop offset="1" stop-color="#9fe3ff" stop-opacity="0"/></linearGradient>
<linearGradient id="cab" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a3458"/><stop offset="0.5" stop-color="#4a4470"/><stop offset="1" stop-color="#332e4f"/></linearGradient>
<radialGradient id="cone" cx="0.45" cy="0.4" r="0.7"><stop offset="0" stop-color="#8a86a8"/><stop offset="1" stop-color="#3a3650"/></radialGradient>
<linearGradient id="card" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d9a066"/><stop offset="1" stop-color="#b97d45"/></linearGradient>
<radialGradient id="glow"><stop offset="0" stop-color="#fff2a0" stop-opacity="0.8"/><stop offset="1" stop-color="#fff2a0" stop-opacity="0"/></radialGradient>
</defs>
<g id="bg">
<rect width="1080" height="1440" fill="url(#wall)"/>
<g fill="#ffffff" opacity="0.06">{"".join('<rect x="%d" y="0" width="60" height="1000"/>' % x for x in range(30, 1080, 140))}</g>
<path d="{wire}" fill="none" stroke="{O}" stroke-width="5"/>{bulbs}
<rect y="990" width="1080" height="28" fill="#8b78c8" stroke="{O}" stroke-width="6"/>
<rect y="1016" width="1080" height="76" fill="#4b3a82" stroke="{O}" stroke-width="6"/>
<g fill="#ffe08a" stroke="{O}" stroke-width="3">{"".join('<circle cx="%d" cy="1054" r="9"/>' % x for x in range(40, 1080, 80) if not 760 <= x <= 880)}</g>
<rect x="795" y="1025" width="62" height="58" rx="10" fill="#f4f0ff" stroke="{O}" stroke-width="5"/>
<g fill="{O}"><rect x="812" y="1042" width="7" height="22" rx="3"/><rect x="833" y="1042" width="7" height="22" rx="3"/></g>
<rect y="1090" width="1080" height="350" fill="#2c2254"/>
{tiles}
<path d="M0 1090 H1080" stroke="{O}" stroke-width="6"/>
</g>
<g id="floor_glow">{glow_tiles}</g>
<g id="beam_l"><path d="M150 40 L-60 1100 L260 1100Z" fill="url(#beam)"/></g>
<g id="beam_r"><path d="M930 40 L820 1100 L1140 1100Z" fill="url(#beam2)"/></g>
<g id="disco_ball"><path d="M540 0 V112" stroke="{O}" stroke-width="5"/>{disco(540, 180, 70)}</g>
<g id="sparkles">{star(455, 120, 22, "#fff")}{star(630, 150, 16, "#bde8ff")}{star(600, 255, 20, "#ffd6f0")}{star(470, 245, 13, "#fff")}</g>
<g id="cable"><path d="M458 975 C418 985 408 1005 414 1040 C420 1080 392 1110 430 1140 C480 1178 560 1132 620 1160 C650 1175 680 1180 760 1180" fill="none" stroke="{O}" stroke-width="24" stroke-linecap="round"/><path d="M458 975 C418 985 408 1005 414 1040 C420 1080 392 1110 430 1140 C480 1178 560 1132 620 1160 C650 1175 680 1180 760 1180" fill="none" stroke="#ff9a3c" stroke-width="12" stroke-linecap="round"/></g>
<g id="cable_up"><path d="M700 1180 C760 1180 800 1170 815 1115 C820 1095 824 1085 826 1080" fill="none" stroke="{O}" stroke-width="24" stroke-linecap="round"/><path d="M700 1180 C760 1180 800 1170 815 1115 C820 1095 824 1085 826 1080" fill="none" stroke="#ff9a3c" stroke-width="12" stroke-linecap="round"/></g>
<g id="plug"><path d="M720 1180 H770" stroke="{O}" stroke-width="24"/><path d="M716 1180 H770" stroke="#ff9a3c" stroke-width="12"/>
<rect x="768" y="1154" width="58" height="52" rx="14" fill="#fff3e0" stroke="{O}" stroke-width="6"/><path d="M786 1166 V1194 M808 1166 V1194" stroke="#e0c8a8" stroke-width="5" stroke-linecap="round"/></g>
<g id="plug_prongs" fill="#d8d2e8" stroke="{O}" stroke-width="4"><rect x="824" y="1162" width="26" height="9" rx="3"/><rect x="824" y="1188" width="26" height="9" rx="3"/></g>
<g id="speaker">
<rect x="446" y="606" width="190" height="396" rx="22" fill="url(#cab)" stroke="{O}" stroke-width="8"/>
<rect x="462" y="622" width="158" height="364" rx="14" fill="none" stroke="#5c5688" stroke-width="4"/>
<circle cx="600" cy="640" r="9" fill="#6a6488" stroke="{O}" stroke-width="4"/>
</g>
<g id="speaker_led"><circle cx="600" cy="640" r="16" fill="url(#glow)"/><circle cx="600" cy="640" r="8" fill="#7dff8a"/></g>
<g id="speaker_tweeter"><circle cx="541" cy="710" r="46" fill="#1b1828" stroke="{O}" stroke-width="6"/><circle cx="541" cy="710" r="32" fill="url(#cone)"/><circle cx="541" cy="710" r="11" fill="#2a2640"/></g>
<g id="speaker_woofer"><circle cx="541" cy="880" r="82" fill="#1b1828" stroke="{O}" stroke-width="6"/><circle cx="541" cy="880" r="64" fill="url(#cone)"/><circle cx="541" cy="880" r="40" fill="none" stroke="#2a2640" stroke-width="4"/><circle cx="541" cy="880" r="20" fill="#2a2640"/><ellipse cx="528" cy="866" rx="8" ry="5" fill="#fff" opacity="0.4"/></g>
<g id="cat_tail"><path d="M120 800 C60 780 40 700 70 640 C85 612 115 622 104 650 C84 700 100 740 150 760Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M76 640 C85 615 112 620 106 648" fill="#fff3e0"/></g>
<g id="cat_body"><path d="M140 810 C130 700 165 625 235 620 C305 625 340 700 330 810Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M195 640 C180 700 195 760 235 780 C275 760 290 700 275 640Z" fill="#fff3e0"/></g>
<g id="cat_head">
<path d="M140 470 L130 330 L230 410Z M330 470 L340 330 L240 410Z" fill="url(#fur)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/>
<path d="M148 440 L142 362 L205 410Z M322 440 L328 362 L265 410Z" fill="#ffb3c1"/>
<ellipse cx="235" cy="505" rx="125" ry="108" fill="url(#fur)" stroke="{O}" stroke-width="7"/>
<path d="M215 402 l5 36 M255 402 l-5 36 M235 398 v42" stroke="#c96a2a" stroke-width="9" stroke-linecap="round"/>
<path d="M112 490 l28 6 M112 520 l26 -2 M358 490 l-28 6 M358 520 l-26 -2" stroke="#c96a2a" stroke-width="8" stroke-linecap="round"/>
<ellipse cx="235" cy="562" rx="62" ry="42" fill="#fff3e0"/>
<path d="M222 542 L248 542 L235 557Z" fill="#ff8fa3" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<path d="M170 565 H110 M172 578 L115 595 M300 565 H360 M298 578 L355 595" stroke="{O}" stroke-width="4" stroke-linecap="round"/>
<path d="M108 500 C108 360 362 360 362 500" fill="none" stroke="{O}" stroke-width="26" stroke-linecap="round"/>
<path d="M108 500 C108 360 362 360 362 500" fill="none" stroke="#5cc0e8" stroke-width="14" stroke-linecap="round"/>
<ellipse cx="110" cy="515" rx="30" ry="46" fill="#ff6fb5" stroke="{O}" stroke-width="7"/><ellipse cx="360" cy="515" rx="30" ry="46" fill="#ff6fb5" stroke="{O}" stroke-width="7"/>
<ellipse cx="104" cy="500" rx="8" ry="16" fill="#fff" opacity="0.5"/><ellipse cx="354" cy="500" rx="8" ry="16" fill="#fff" opacity="0.5"/>
<g fill="#ff9aa8" opacity="0.55"><ellipse cx="160" cy="548" rx="24" ry="13"/><ellipse cx="310" cy="548" rx="24" ry="13"/></g>
</g>
<g id="cat_face_sad">
<path d="M166 462 Q186 446 210 448 M304 462 Q284 446 260 448" stroke="{O}" stroke-width="7" stroke-linecap="round"/>
<g fill="#fff" stroke="{O}" stroke-width="5"><ellipse cx="190" cy="492" rx="24" ry="28"/><ellipse cx="280" cy="492" rx="24" ry="28"/></g>
<g fill="#1e1410"><circle cx="202" cy="496" r="13"/><circle cx="292" cy="496" r="13"/></g><g fill="#fff"><circle cx="206" cy="489" r="5"/><circle cx="296" cy="489" r="5"/></g>
<path d="M214 588 Q235 574 256 588" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>
</g>
<g id="cat_face_happy">
<g fill="none" stroke="{O}" stroke-width="9" stroke-linecap="round"><path d="M166 498 Q190 468 214 498"/><path d="M256 498 Q280 468 304 498"/></g>
<path d="M205 570 Q235 566 265 570 Q262 612 235 614 Q208 612 205 570Z" fill="#b8424a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><ellipse cx="235" cy="600" rx="15" ry="8" fill="#ff8a9a"/>
</g>
<g id="booth">
<rect x="36" y="770" width="410" height="36" rx="10" fill="#4a4470" stroke="{O}" stroke-width="7"/>
<rect x="50" y="804" width="382" height="194" rx="12" fill="#2b2745" stroke="{O}" stroke-width="7"/>
<path d="M66 830 H416" stroke="#ff6fb5" stroke-width="7" stroke-linecap="round"/>
{eq}
<ellipse cx="312" cy="772" rx="88" ry="20" fill="#1e1a2a" stroke="{O}" stroke-width="5"/><ellipse cx="312" cy="772" rx="26" ry="7" fill="#ff6f8e"/>
<rect x="78" y="756" width="120" height="22" rx="6" fill="#5a5488" stroke="{O}" stroke-width="4"/>
<g fill="#ffd23f" stroke="{O}" stroke-width="3"><circle cx="100" cy="766" r="7"/><circle cx="130" cy="766" r="7"/><circle cx="160" cy="766" r="7"/></g>
</g>
<g id="record_shine"><path d="M262 768 Q312 758 362 768" fill="none" stroke="#8a86a8" stroke-width="4" stroke-linecap="round"/></g>
<g id="cat_paw_l">{arm("M185 680 C170 715 160 740 150 760", 44, FUR)}<ellipse cx="148" cy="764" rx="28" ry="18" fill="#fff3e0" stroke="{O}" stroke-width="5"/></g>
<g id="cat_paw_r">{arm("M285 680 C300 715 310 740 318 758", 44, FUR)}<ellipse cx="320" cy="762" rx="28" ry="18" fill="#fff3e0" stroke="{O}" stroke-width="5"/></g>
<g id="dog_body"><path d="M735 815 C725 705 770 640 850 635 C930 640 975 705 965 815Z" fill="url(#dog)" stroke="{O}" stroke-width="7" stroke-linejoin="round"/><path d="M805 650 C790 720 805 780 850 800 C895 780 910 720 895 650Z" fill="#fff6ea"/><path d="M780 652 L850 700 L920 652 Z" fill="#e8504a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><circle cx="850" cy="668" r="6" fill="#fff"/></g>
<g id="dog_head">
<ellipse cx="850" cy="500" rx="118" ry="102" fill="url(#dog)" stroke="{O}" stroke-width="7"/>
<path d="M835 402 C825 450 815 500 800 530 L900 530 C885 500 875 450 865 402Z" fill="#fff6ea"/>
<ellipse cx="850" cy="560" rx="72" ry="48" fill="#fff6ea" stroke="{O}" stroke-width="5" stroke-opacity="0.3"/>
<ellipse cx="850" cy="530" rx="26" ry="18" fill="#2c1a12"/><ellipse cx="842" cy="524" rx="8" ry="5" fill="#fff" opacity="0.7"/>
<g fill="#ff9a8a" opacity="0.5"><ellipse cx="770" cy="545" rx="22" ry="12"/><ellipse cx="930" cy="545" rx="22" ry="12"/></g>
</g>
<g id="dog_eyes"><g fill="#2c1a12"><ellipse cx="805" cy="478" rx="15" ry="19"/><ellipse cx="895" cy="478" rx="15" ry="19"/></g><g fill="#fff"><circle cx="810" cy="471" r="5"/><circle cx="900" cy="471" r="5"/></g></g>
<g id="dog_mouth"><path d="M818 560 Q850 600 882 560 Q878 590 850 598 Q822 590 818 560Z" fill="#b8424a" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M838 582 Q850 606 862 582Z" fill="#ff8a9a"/></g>
<g id="dog_ear_l"><path d="M752 430 C710 440 700 540 720 590 C740 610 770 590 772 560 C775 520 780 470 752 430Z" fill="{EAR}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="dog_ear_r"><path d="M948 430 C990 440 1000 540 980 590 C960 610 930 590 928 560 C925 520 920 470 948 430Z" fill="{EAR}" stroke="{O}" stroke-width="7" stroke-linejoin="round"/></g>
<g id="cymbal"><path d="M1010 712 V995 M980 995 L1010 930 L1040 995" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"/><ellipse cx="1010" cy="704" rx="72" ry="15" fill="#ffd23f" stroke="{O}" stroke-width="6" transform="rotate(-8 1010 704)"/><path d="M970 700 Q1005 692 1040 694" fill="none" stroke="#fff6c0" stroke-width="5" stroke-linecap="round"/></g>
<g id="drum_snare"><path d="M690 870 V995 M660 995 L690 940 L720 995" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"/><path d="M630 822 V862 Q690 882 750 862 V822Z" fill="#5cc0e8" stroke="{O}" stroke-width="6" stroke-linejoin="round"/><path d="M645 828 V868 M670 832 V874 M710 832 V874 M735 828 V868" stroke="#e8f4ff" stroke-width="5"/><ellipse cx="690" cy="822" rx="60" ry="16" fill="#f4f0ff" stroke="{O}" stroke-width="6"/></g>
<g id="drum_bass">
<rect x="880" y="750" width="96" height="44" rx="8" fill="#e8504a" stroke="{O}" stroke-width="6"/><ellipse cx="928" cy="750" rx="48" ry="13" fill="#f4f0ff" stroke="{O}" stroke-width="5"/>
<circle cx="835" cy="895" r="104" fill="#e8504a" stroke="{O}" stroke-width="8"/>
<circle cx="835" cy="895" r="84" fill="#fff6ea" stroke="{O}" stroke-width="5"/>
{star(835, 895, 40, "#ffd23f")}
<g fill="#ffd23f" stroke="{O}" stroke-width="3">{"".join('<circle cx="%.0f" cy="%.0f" r="6"/>' % (835 + 94 * math.cos(a * math.pi / 4), 895 + 94 * math.sin(a * math.pi / 4)) for a in range(8))}</g>
</g>
<g id="dog_arm_l">{arm("M780 690 C760 720 740 750 728 776", 42, DOG)}<path d="M724 780 L648 808" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M724 780 L650 807" stroke="#f2d29a" stroke-width="8" stroke-linecap="round"/><circle cx="726" cy="779" r="22" fill="#fff6ea" stroke="{O}" stroke-width="5"/></g>
<g id="dog_arm_r">{arm("M920 690 C945 715 962 740 972 766", 42, DOG)}<path d="M974 770 L1000 712" stroke="{O}" stroke-width="16" stroke-linecap="round"/><path d="M974 770 L999 714" stroke="#f2d29a" stroke-width="8" stroke-linecap="round"/><circle cx="973" cy="770" r="22" fill="#fff6ea" stroke="{O}" stroke-width="5"/></g>
<g id="sound_waves" fill="none" stroke="#9fe3ff" stroke-width="10" stroke-linecap="round"><path d="M420 780 Q395 820 420 860 M385 750 Q350 820 385 890 M662 780 Q687 820 662 860 M697 750 Q732 820 697 890"/></g>
<g id="music_notes">
<g fill="#ff6fb5" stroke="{O}" stroke-width="4"><ellipse cx="405" cy="640" rx="22" ry="16" transform="rotate(-20 405 640)"/><path d="M424 634 V560 L456 572" fill="none" stroke="#ff6fb5" stroke-width="8" stroke-linecap="round"/></g>
<g fill="#ffd23f" stroke="{O}" stroke-width="4"><ellipse cx="690" cy="600" rx="20" ry="15" transform="rotate(-20 690 600)"/><ellipse cx="746" cy="588" rx="20" ry="15" transform="rotate(-20 746 588)"/><path d="M707 594 V530 L764 518 V582" fill="none" stroke="#ffd23f" stroke-width="8" stroke-linejoin="round"/></g>
<g fill="#5cc0e8" stroke="{O}" stroke-width="4"><ellipse cx="540" cy="470" rx="20" ry="15" transform="rotate(-20 540 470)"/><path d="M557 464 V400 L588 412" fill="none" stroke="#5cc0e8" stroke-width="8" stroke-linecap="round"/></g>
</g>
<g id="silent_sign">
<path d="M520 590 L540 612 L560 590Z" fill="#fff" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
<ellipse cx="540" cy="530" rx="74" ry="64" fill="#fff" stroke="{O}" stroke-width="6"/>
<path d="M556 560 V490 L584 500" fill="none" stroke="#6a6488" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/><ellipse cx="538" cy="562" rx="21" ry="16" fill="#6a6488" transform="rotate(-20 538 562)"/>
<circle cx="540" cy="530" r="46" fill="none" stroke="#e8504a" stroke-width="9"/><path d="M507 497 L573 563" stroke="#e8504a" stroke-width="9" stroke-linecap="round"/>
</g>
<g id="card_box">
<path d="M662 1022 L628 992 L770 992 L782 1022Z M898 1022 L932 994 L790 994 L780 1022Z" fill="#c98d52" stroke="{O}" stroke-width="6" stroke-linejoin="round"/>
<rect x="660" y="1020" width="240" height="205" rx="6" fill="url(#card)" stroke="{O}" stroke-width="7"/>
<path d="M780 1022 V1225" stroke="#a86c38" stroke-width="5"/>
<rect x="752" y="1020" width="56" height="64" fill="#f2e3b8" stroke="{O}" stroke-width="4"/>
<path d="M688 1120 L740 1120 L714 1165Z" fill="none" stroke="#7a4a22" stroke-width="6" stroke-linejoin="round"/><path d="M714 1165 V1195 M700 1198 H728" stroke="#7a4a22" stroke-width="6" stroke-linecap="round"/>
<path d="M820 1130 h50 M820 1152 h38 M820 1174 h46" stroke="#8c5a2c" stroke-width="6" stroke-linecap="round"/>
</g>
<g id="card_crate">
{records}
<rect x="70" y="1085" width="250" height="140" rx="8" fill="#a36a40" stroke="{O}" stroke-width="7"/>
<path d="M80 1130 H310 M80 1178 H310" stroke="#7c4c28" stroke-width="6"/>
<rect x="150" y="1142" width="90" height="26" rx="6" fill="#ffd23f" stroke="{O}" stroke-width="4"/>
</g>
<g id="card_poster">
<rect x="800" y="120" width="220" height="250" rx="10" fill="#ffd23f" stroke="{O}" stroke-width="7"/>
<rect x="818" y="138" width="184" height="214" rx="6" fill="#ff6fb5"/>
<path d="M935 160 L870 260 L915 260 L885 340 L965 225 L918 225 L950 160Z" fill="#fff6c0" stroke="{O}" stroke-width="5" stroke-linejoin="round"/>
{star(850, 175, 16, "#fff")}{star(985, 320, 13, "#fff")}
<circle cx="812" cy="132" r="8" fill="#5cc0e8" stroke="{O}" stroke-width="3"/><circle cx="1008" cy="132" r="8" fill="#5cc0e8" stroke="{O}" stroke-width="3"/>
</g>
</svg>
'''
write_svg("Level_9_b", svg)

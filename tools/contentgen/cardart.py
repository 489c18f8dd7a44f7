"""Draws the skill cards' pictures into content/Textures/SkillCards from content/GameData/skill.json:

    python3 tools/contentgen/cardart.py

Big/<PictureNo>.png is the large picture of every card, Rectangle/<RectanglePicture>.jpg the small one of every
card that names one. Each picture is a scene of the card's situation (a shot, a dunk, a steal...) on a background
in the card's quality colour. Needs ImageMagick's `convert`; the pictures are checked in, so only a change of the
cards needs it. Re-running rewrites every picture.
"""

import json
import os
import subprocess
import sys

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
SKILLS = os.path.join(ROOT, "content", "GameData", "skill.json")
OUT = os.path.join(ROOT, "content", "Textures", "SkillCards")

BIG = (256, 360)
RECTANGLE = (188, 124)

# Quality 1 to 5: dark and light end of the background.
QUALITY_COLOURS = {
    1: ("#2b2f36", "#7b8594"),
    2: ("#12351f", "#3f9a5a"),
    3: ("#10284a", "#3a7fd0"),
    4: ("#2c1248", "#9550d8"),
    5: ("#4a2306", "#e59a2a"),
}

BALL = "#e8762d"
SEAM = "#3a1a08"
RIM = "#ff5a1f"
WHITE = "#f6f1e4"


def motif(kind):
    """The scene a card's kind shows."""
    if kind in (10, 20, 30, 40, 50):
        return "shot"
    if kind in (60, 70):
        return "dunk"
    if kind in (110, 120):
        return "pass"
    if kind in (130, 140):
        return "rebound"
    if kind == 150:
        return "steal"
    if kind in (160, 161):
        return "block"
    if kind in (170, 171, 180, 190, 232):
        return "power"
    return "spirit"


def ball(cx, cy, r):
    return [
        f"fill {BALL} stroke {SEAM} stroke-width {max(2, r // 9)} circle {cx},{cy} {cx + r},{cy}",
        f"fill none stroke {SEAM} stroke-width {max(2, r // 12)} line {cx - r},{cy} {cx + r},{cy}",
        f"fill none stroke {SEAM} stroke-width {max(2, r // 12)} line {cx},{cy - r} {cx},{cy + r}",
        f"fill none stroke {SEAM} stroke-width {max(2, r // 12)} arc {cx - r * 1.6:.0f},{cy - r:.0f} {cx - r * 0.4:.0f},{cy + r:.0f} -60,60",
        f"fill none stroke {SEAM} stroke-width {max(2, r // 12)} arc {cx + r * 0.4:.0f},{cy - r:.0f} {cx + r * 1.6:.0f},{cy + r:.0f} 120,240",
    ]


def hoop(cx, cy, w):
    h = w // 4
    board = [f"fill {WHITE} stroke #9aa3ad stroke-width 3 rectangle {cx - w},{cy - w * 1.4:.0f} {cx + w},{cy - w * 0.2:.0f}",
             f"fill none stroke {RIM} stroke-width 3 rectangle {cx - w // 2},{cy - w * 0.95:.0f} {cx + w // 2},{cy - w * 0.35:.0f}"]
    net = [f"fill none stroke {WHITE} stroke-width 2 line {cx - w // 2 + i * w // 4},{cy} {cx - w // 3 + i * w // 6},{cy + w}"
           for i in range(5)]
    rim = [f"fill none stroke {RIM} stroke-width {max(3, w // 10)} ellipse {cx},{cy} {w // 2},{h // 2} 0,360"]
    return board + net + rim


def dots(points, r):
    return [f"fill #ffffffaa stroke none circle {x:.0f},{y:.0f} {x + r:.0f},{y:.0f}" for x, y in points]


def arrow(x0, y0, x1, y1, width, colour=WHITE):
    dx, dy = x1 - x0, y1 - y0
    length = max(1.0, (dx * dx + dy * dy) ** 0.5)
    ux, uy = dx / length, dy / length
    head = width * 2.2
    bx, by = x1 - ux * head, y1 - uy * head
    px, py = -uy * head * 0.7, ux * head * 0.7
    return [f"fill none stroke {colour} stroke-width {width} line {x0:.0f},{y0:.0f} {bx:.0f},{by:.0f}",
            f"fill {colour} stroke none polygon {x1:.0f},{y1:.0f} {bx + px:.0f},{by + py:.0f} {bx - px:.0f},{by - py:.0f}"]


def star(cx, cy, r, colour):
    import math
    points = []
    for i in range(10):
        a = math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        points.append(f"{cx + rr * math.cos(a):.0f},{cy - rr * math.sin(a):.0f}")
    return [f"fill {colour} stroke none polygon " + " ".join(points)]


def scene(kind, w, h):
    """Drawing primitives of a card's scene on a w × h picture."""
    s = min(w, h / 1.4)
    m = motif(kind)
    if m == "shot":
        trail = [(w * 0.15 + i * w * 0.1, h * 0.78 - (i * 1.2 - i * i * 0.11) * h * 0.16) for i in range(6)]
        return hoop(int(w * 0.72), int(h * 0.38), int(s * 0.22)) + dots(trail, s * 0.02) + ball(int(w * 0.8), int(h * 0.24), int(s * 0.1))
    if m == "dunk":
        lines = [f"fill none stroke #ffffff88 stroke-width 3 line {w * (0.3 + 0.1 * i):.0f},{h * 0.9:.0f} {w * (0.38 + 0.1 * i):.0f},{h * 0.55:.0f}" for i in range(4)]
        return lines + hoop(int(w * 0.5), int(h * 0.42), int(s * 0.28)) + ball(int(w * 0.5), int(h * 0.3), int(s * 0.12))
    if m == "pass":
        return arrow(w * 0.15, h * 0.7, w * 0.82, h * 0.45, max(4, int(s * 0.04))) + ball(int(w * 0.3), int(h * 0.62), int(s * 0.13))
    if m == "rebound":
        return hoop(int(w * 0.5), int(h * 0.3), int(s * 0.22)) + ball(int(w * 0.5), int(h * 0.58), int(s * 0.13)) \
            + arrow(w * 0.22, h * 0.88, w * 0.22, h * 0.55, max(3, int(s * 0.03))) + arrow(w * 0.78, h * 0.88, w * 0.78, h * 0.55, max(3, int(s * 0.03)))
    if m == "steal":
        bolt = f"fill #ffe45a stroke #8a6a00 stroke-width 2 polygon {w * 0.55:.0f},{h * 0.12:.0f} {w * 0.3:.0f},{h * 0.52:.0f} {w * 0.5:.0f},{h * 0.5:.0f} {w * 0.38:.0f},{h * 0.88:.0f} {w * 0.72:.0f},{h * 0.42:.0f} {w * 0.52:.0f},{h * 0.44:.0f}"
        return [bolt] + ball(int(w * 0.72), int(h * 0.72), int(s * 0.11))
    if m == "block":
        shield = f"fill #d9e4f0 stroke #5b6b7c stroke-width 4 polygon {w * 0.5:.0f},{h * 0.12:.0f} {w * 0.82:.0f},{h * 0.24:.0f} {w * 0.76:.0f},{h * 0.6:.0f} {w * 0.5:.0f},{h * 0.8:.0f} {w * 0.24:.0f},{h * 0.6:.0f} {w * 0.18:.0f},{h * 0.24:.0f}"
        return [shield] + ball(int(w * 0.5), int(h * 0.45), int(s * 0.12)) + arrow(w * 0.5, h * 0.3, w * 0.2, h * 0.9, max(3, int(s * 0.03)), "#ff6b6b")
    if m == "power":
        burst = star(w * 0.55, h * 0.5, s * 0.3, "#ffd23f")
        return burst + arrow(w * 0.1, h * 0.5, w * 0.45, h * 0.5, max(5, int(s * 0.05)), "#ff6b3d") + ball(int(w * 0.62), int(h * 0.5), int(s * 0.1))
    return star(w * 0.5, h * 0.45, s * 0.32, "#fff3a0") + star(w * 0.22, h * 0.22, s * 0.08, WHITE) + star(w * 0.8, h * 0.7, s * 0.07, WHITE)


def floor(w, h):
    top = int(h * 0.82)
    lines = [f"fill none stroke #ffffff33 stroke-width 1 line {int(w * 0.5 + (i - 4) * w * 0.06)},{top} {int(w * 0.5 + (i - 4) * w * 0.2)},{h}" for i in range(9)]
    return [f"fill #00000055 stroke none rectangle 0,{top} {w},{h}"] + lines


def draw(path, kind, quality, size, fmt):
    w, h = size
    dark, light = QUALITY_COLOURS.get(quality, QUALITY_COLOURS[1])
    args = ["convert", "-size", f"{w}x{h}", f"radial-gradient:{light}-{dark}"]
    for primitive in floor(w, h) + scene(kind, w, h):
        args += ["-draw", primitive]
    border = max(3, w // 40)
    args += ["-bordercolor", dark, "-border", f"{border}x{border}", "-resize", f"{w}x{h}!"]
    if fmt == "jpg":
        args += ["-quality", "88"]
    else:
        args += ["-strip", "-depth", "8", "-colors", "255", "-define", "png:compression-level=9"]
    args.append(path)
    subprocess.run(args, check=True)


def main():
    with open(SKILLS, encoding="utf-8") as f:
        skills = json.load(f)
    big_dir = os.path.join(OUT, "Big")
    rect_dir = os.path.join(OUT, "Rectangle")
    os.makedirs(big_dir, exist_ok=True)
    os.makedirs(rect_dir, exist_ok=True)
    drawn = 0
    for row in skills:
        number = row["PictureNo"] if row["PictureNo"] > 0 else row["ID"]
        draw(os.path.join(big_dir, f"{number}.png"), row["Kind"], row["Quality"], BIG, "png")
        drawn += 1
        if row["RectanglePicture"]:
            draw(os.path.join(rect_dir, row["RectanglePicture"] + ".jpg"), row["Kind"], row["Quality"], RECTANGLE, "jpg")
            drawn += 1
    print(f"{drawn} pictures drawn into {os.path.relpath(OUT, ROOT)}")
    return 0


if __name__ == "__main__":
    sys.exit(main())

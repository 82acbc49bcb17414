#!/usr/bin/env python3
"""Writes match-3 designs 13 and on from the short pictures below.

Each board is drawn row by row from the top. A character is one cell:
  .  a sweet of a random colour        (blank) no cell
  I  ice over a sweet                  B  a candy stone that never breaks
  1 2 3  a biscuit of that many layers  d D E  dirt of one, two, three layers under a sweet
  g G  glass of one, two layers         T  a teleport (its exit is listed in "teleports")
  L  a lock over a sweet (chain rule; its layers are listed in "locks")
  S  a stone      V  lava      P  a pearl      O  a buoy      N  an ingredient
  X  an ingredients' exit under a sweet         _  a cell with no sweet (under a big object)
  W  water under a sweet (what stands there after a move drowns)
  > ^ < v  a river under a sweet, flowing right, up, left or down (a closed loop carries its sweets round)
Every column's top cell gets a generator unless "fed" says otherwise. Run it from the repository's root.
"""
import os


def walls(v=(), h=()):
    """A wall extension: "v" walls on the left side of the listed cells, "h" walls under them (cells from the bottom)."""
    slots = {}
    for cell in v:
        slots.setdefault(cell, []).append("v")
    for cell in h:
        slots.setdefault(cell, []).append("h")
    inner = "".join(
        f'<slot coord="({x}, {y})">' + "".join(f'<param name="{k}" value="1" color="0" />' for k in kinds) + "</slot>"
        for (x, y), kinds in slots.items())
    return f'<exten type="Wall">{inner}</exten>'

OUT = "src/minigames/match3/content/levels"

GLYPHS = {
    "I": [("Ice", 1, {})],
    "B": [("UndeadBlocker", 1, {})],
    "1": [("Sandwich", 1, {"layer": 1})],
    "2": [("Sandwich", 1, {"layer": 2})],
    "3": [("Sandwich", 1, {"layer": 3})],
    "d": [("Dirt", 2, {"layer": 1})],
    "D": [("Dirt", 2, {"layer": 2})],
    "E": [("Dirt", 2, {"layer": 3})],
    "g": [("Glass", 2, {"layer": 1})],
    "G": [("Glass", 2, {"layer": 2})],
    "T": [("Teleport", 2, {})],
    "L": [("LockBlock", 1, {})],
    "X": [("IngredientHolder", 2, {})],
    "W": [("Water", 2, {})],
    ">": [("River", 2, {"direction": 0})],
    "^": [("River", 2, {"direction": 2})],
    "<": [("River", 2, {"direction": 4})],
    "v": [("River", 2, {"direction": 6})],
}
HOLDS_NO_CHIP = {"B", "1", "2", "3", "_"}

# Cells that hold a chip of their own in place of a plain sweet: its template, and whether it takes a colour.
CHIPS = {"S": ("StoneChip", False), "V": ("LavaChip", False), "P": ("Pearl", False),
         "O": ("LifeBuoyChip", True), "N": ("Ingredient", False)}


def param(name, value=0, color=0, coord=None):
    extra = f' coord="{coord}"' if coord else ""
    return f'<p name="{name}" value="{value}" color="{color}"{extra} />'


def content(name, kind, params):
    inner = "".join(params)
    return f'<c name="{name}" type="{kind}">{inner}</c>' if inner else f'<c name="{name}" type="{kind}" />'


def generated(level):
    """What a generator may make besides plain sweets: kinds at a chance, and ingredients while their goal needs them."""
    allowed = [param(f"probability_{kind}", chance) for kind, chance in level.get("generate", {}).items()]
    if any(goal[0] == "ingredients" for goal in level["goals"]):
        allowed.append(param("condition_Ingredient", 1))
    return allowed


def weighted(cases):
    """A weighted generator: each case a content record, kept as text in a parameter, with its "_weight"."""
    from xml.sax.saxutils import escape
    params = []
    for i, (name, weight, colour) in enumerate(cases):
        record = content(name, 0, [param("_weight", weight), param("color", 0, colour)])
        params.append(f'<p name="case{i}" value="0" color="0">{escape(record)}</p>')
    return content("GeneratorExtended", 2, params)


def goal_xml(goal):
    kind = goal[0]
    if kind == "colors":
        pairs = goal[1]
        params = [f'<param name="count" value="{len(pairs)}" color="0" />']
        for i, (color, count) in enumerate(pairs):
            params.append(f'<param name="count_{i}" value="{count}" color="{color}" />')
        return f'<goal type="ColorCollectionGoal">{"".join(params)}</goal>'
    if kind == "stars":
        return '<goal type="StarsGoal" />'
    if kind == "glass":
        return '<goal type="GlassCollectionGoal" />'
    if kind == "gummy":
        return '<goal type="GummyBearGoal" />'
    if kind == "lava":
        return '<goal type="LavaCollectionGoal" />'
    if kind == "stones":
        return f'<goal type="StoneCollectionGoal"><param name="count" value="{goal[1]}" color="0" /></goal>'
    if kind == "flood":
        return f'<goal type="FloodGoal"><param name="count" value="{goal[1]}" color="0" /></goal>'
    if kind == "ingredients":
        return (f'<goal type="IngredientsGoal"><param name="target" value="{goal[1]}" color="0" />'
                f'<param name="active" value="{goal[2]}" color="0" /></goal>')
    raise ValueError(kind)


def write(level):
    rows = level["board"]
    height = len(rows)
    width = max(len(row) for row in rows)
    fed = level.get("fed")
    cells = {}
    for r, row in enumerate(rows):
        for x, ch in enumerate(row):
            if ch != " ":
                cells[(x, height - 1 - r)] = ch
    tops = {}
    for (x, y) in cells:
        tops[x] = max(tops.get(x, -1), y)
    slots = []
    for y in range(height):
        for x in range(width):
            if (x, y) not in cells:
                continue
            ch = cells[(x, y)]
            parts = []
            if ch in CHIPS:
                name, coloured = CHIPS[ch]
                parts.append(content(name, 0, [param("color", 0, 100)] if coloured else []))
            elif ch not in HOLDS_NO_CHIP:
                parts.append(content(level.get("chip", "SimpleChip"), 0, [param("color", 0, 100)]))
            for name, kind, params in GLYPHS.get(ch, []):
                ps = [param(k, v) for k, v in params.items()]
                if name == "Teleport":
                    tx, ty = level["teleports"][(x, y)]
                    ps.append(param("target", 0, 0, f"({tx}, {ty})"))
                if name == "LockBlock":
                    ps.append(param("layer", level.get("locks", 3)))
                    ps.append(param("color", 0, 100))
                parts.append(content(name, kind, ps))
            is_fed = (x, y) in fed if fed is not None else tops[x] == y
            if is_fed and x in level.get("weighted", {}):
                parts.append(weighted(level["weighted"][x]))
            elif is_fed:
                parts.append(content("Generator", 2, generated(level)))
            slots.append(f'    <slot position="({x}, {y})">{"".join(parts)}</slot>')
    extensions = []
    if "gravity" in level:
        inner = []
        for (x, y), sides in level["gravity"].items():
            ps = "".join(f'<param name="{side}" value="1" color="0" />' for side in sides)
            inner.append(f'<slot coord="({x}, {y})">{ps}</slot>')
        extensions.append(f'    <exten type="AntiGravitation">{"".join(inner)}</exten>')
    if "walls" in level:
        extensions.append("    " + walls(*level["walls"]))
    s1, s2, s3 = level["stars"]
    window = level.get("window")
    deep = "1" if window else "0"
    head = (f'<level type="{level.get("rule", "MatchThreeSwapRule")}" bonus="{level.get("bonus", "BombsBonus")}" '
            f'number="{level["number"]}" deep="{deep}" deepHeight="{height}" color="{level["colors"]}" r_colors="1" '
            f'size="({width}, {window or height})" star1="{s1}" star2="{s2}" star3="{s3}" moves="{level["moves"]}" '
            f'path="" physic="{level.get("physic", "")}" mask="">')
    big = "".join(f'<big position="({x}, {y})"><c name="{name}" type="{1 if name == "Shell" else 2}" /></big>'
                  for x, y, name in level.get("big", []))
    text = "\n".join([
        head,
        "  <parameters />",
        "  <goals>",
        "".join("    " + goal_xml(g) + "\n" for g in level["goals"]).rstrip("\n"),
        "  </goals>",
        "  <extensions>" if extensions else "  <extensions />",
        *([*extensions, "  </extensions>"] if extensions else []),
        "  <slots>",
        *slots,
        "  </slots>",
        f"  <bigObjects>{big}</bigObjects>" if big else "  <bigObjects />",
        "</level>",
        "",
    ])
    with open(os.path.join(OUT, f'{level["number"]:02d}.xml'), "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


import sys  # noqa: E402

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from match3_levels import LEVELS  # noqa: E402
from match3_tutorials import TUTORIALS, apply  # noqa: E402

if __name__ == "__main__":
    for level in LEVELS:
        write(level)
    for number in TUTORIALS:
        apply(os.path.join(OUT, f"{number:02d}.xml"), number)
    print(f"wrote {len(LEVELS)} designs and {len(TUTORIALS)} tutorials")

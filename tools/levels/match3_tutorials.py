"""The tutorials of designs 1 to 4, 18 and 20: fixed colours where they teach, and the script of each.

Colours are the design's own numbers (0 to 5); a cell is (x, y) from the bottom left. match3_designs.py writes
them into the designs after it has written the pictures.
"""
import re
from xml.sax.saxutils import escape

OPEN = '<ActionSettings sBooster="0" mBooster="0" hints="0" rollback="1" keyPath="{path}" />'
MINT_IN = '<ActionCharacter prefab="Character.Mint" corner="0" type="0" pose="{pose}" />'
BERRY_IN = '<ActionCharacter prefab="Character.Berry" corner="1" type="0" pose="{pose}" />'
MINT_OUT = '<ActionCharacter corner="0" type="1" />'
BERRY_OUT = '<ActionCharacter corner="1" type="1" />'


def say(key, corner=0):
    return f'<ActionSay corner="{corner}" localized="1" key="{key}" />'


def cells(*points):
    return ";".join(f"({x}, {y})" for x, y in points)


TUTORIALS = {
    1: dict(colors={(1, 3): 0, (2, 3): 0, (3, 3): 1, (4, 3): 0}, script=[
        OPEN.format(path="swap"),
        MINT_IN.format(pose="Happy"),
        say("hello"),
        f'<ActionLimitInteraction slots="{cells((3, 3), (4, 3))}" />',
        f'<ActionHighlightSlots slots="{cells((1, 3), (2, 3), (3, 3), (4, 3))}" />',
        f'<ActionHelper slots="{cells((4, 3), (3, 3))}" looping="0" />',
        say("swap"),
        '<ActionWaitNextMove />',
        '<ActionLimitInteraction disable="1" />',
        MINT_IN.format(pose="Excited"),
        say("goals"),
        MINT_OUT,
    ]),
    2: dict(colors={(1, 3): 0, (2, 3): 0, (3, 3): 1, (4, 3): 0, (3, 4): 0, (3, 2): 2, (5, 3): 2}, script=[
        OPEN.format(path="stripes"),
        MINT_IN.format(pose="Surprised"),
        say("four"),
        f'<ActionLimitInteraction slots="{cells((3, 3), (3, 4))}" />',
        f'<ActionHighlightSlots slots="{cells((1, 3), (2, 3), (3, 3), (4, 3), (3, 4))}" />',
        f'<ActionHelper slots="{cells((3, 4), (3, 3))}" looping="0" />',
        '<ActionWaitNextMove />',
        '<ActionLimitInteraction disable="1" />',
        MINT_IN.format(pose="Happy"),
        say("use"),
        MINT_OUT,
    ]),
    3: dict(colors={}, script=[
        OPEN.format(path="wrapped"),
        BERRY_IN.format(pose="Happy"),
        say("hello", 1),
        '<ActionAddBomb prefab="SimpleBomb" slots="(3, 3)" />',
        '<ActionDelay>0.3</ActionDelay>',
        BERRY_IN.format(pose="Excited"),
        say("bomb", 1),
        f'<ActionHighlightSlots slots="{cells((3, 3))}" />',
        BERRY_OUT,
    ]),
    4: dict(colors={}, script=[
        '<ActionSettings sBooster="0" mBooster="1" hints="0" rollback="1" keyPath="boosters" />',
        MINT_IN.format(pose="Happy"),
        BERRY_IN.format(pose="Excited"),
        say("stuck", 1),
        say("wand"),
        BERRY_OUT,
        MINT_OUT,
    ]),
    18: dict(colors={(2, 3): 0, (3, 3): 0, (3, 4): 0, (2, 4): 1, (4, 3): 1, (1, 3): 2, (3, 2): 2, (2, 2): 3, (4, 4): 2, (3, 5): 3, (2, 5): 2},
             script=[
        OPEN.format(path="tap"),
        MINT_IN.format(pose="Happy"),
        say("hello"),
        f'<ActionLimitInteraction slots="{cells((2, 3), (3, 3), (3, 4))}" />',
        f'<ActionHighlightSlots slots="{cells((2, 3), (3, 3), (3, 4))}" />',
        f'<ActionHelper slots="{cells((3, 3))}" looping="0" />',
        say("tap"),
        '<ActionWaitNextMove />',
        '<ActionLimitInteraction disable="1" />',
        MINT_IN.format(pose="Excited"),
        say("big"),
        MINT_OUT,
    ]),
    20: dict(colors={(1, 2): 0, (2, 2): 0, (3, 2): 0, (3, 3): 0, (0, 2): 1, (4, 2): 1, (1, 3): 2, (2, 3): 1, (1, 1): 3, (2, 1): 2, (3, 1): 1, (3, 4): 2, (4, 3): 2},
             script=[
        OPEN.format(path="chain"),
        BERRY_IN.format(pose="Happy"),
        say("hello", 1),
        f'<ActionLimitInteraction slots="{cells((1, 2), (2, 2), (3, 2), (3, 3))}" />',
        f'<ActionHighlightSlots slots="{cells((1, 2), (2, 2), (3, 2), (3, 3))}" />',
        f'<ActionHelper slots="{cells((1, 2), (2, 2), (3, 2), (3, 3))}" looping="0" />',
        say("drag", 1),
        '<ActionWaitNextMove />',
        '<ActionLimitInteraction disable="1" />',
        BERRY_IN.format(pose="Excited"),
        say("seven", 1),
        BERRY_OUT,
    ]),
}


def apply(path, number):
    tutorial = TUTORIALS[number]
    with open(path, encoding="utf-8") as f:
        text = f.read()
    for (x, y), color in tutorial["colors"].items():
        pattern = re.compile(r'(<slot position="\(%d, %d\)"><c name="SimpleChip" type="0"><p name="color" value="0" color=")\d+(")' % (x, y))
        text, count = pattern.subn(r"\g<1>%d\2" % color, text)
        if count != 1:
            raise ValueError(f"design {number} has no plain sweet at ({x}, {y})")
    script = "<actions>" + "".join(tutorial["script"]) + "</actions>"
    extension = f'<exten type="Dialogue"><level name="actions" value="0" color="0">{escape(script)}</level></exten>'
    text = re.sub(r'<exten type="Dialogue">.*?</exten>', "", text)
    if "<extensions />" in text:
        text = text.replace("<extensions />", f"<extensions>{extension}</extensions>")
    else:
        text = re.sub(r"<extensions>", "<extensions>" + extension, text, count=1)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)

"""The designs 13 and on, a row each; match3_designs.py writes them.

A row: number, rule, colours, moves, star scores, goals, board, and what else the design has. A board is named in
BOARDS, its rows from the top joined by "/"; the characters are listed in match3_designs.py. The extras:
  bonus      the completion bonus (BombsBonus unless named)
  fed        the cells (from the bottom) whose generator feeds them, when not every column's top
  teleports  entry cell -> exit cell (from the bottom)
  gravity    the cells (from the bottom) and the sides their chips fall to
  walls      (cells with a wall on their left, cells with a wall under them)
  locks      the layers of every lock
  big        big objects: (x, y from the bottom, template)
  window     a deep level: the rows on screen, over a board of more rows
  generate   kinds the generators may make, each at its chance: {template: chance}
  weighted   columns whose generator draws from its own cases by weight: {x: [(template, weight, colour)]},
             colour 100 for any of the level's colours
Chips fall straight, except on the boards in REALISTIC, whose blocks stand over cells that no straight fall refills:
there chips also slide down diagonals.
"""

SWAP, CLICK, CHAIN = "MatchThreeSwapRule", "MatchClickRule", "MatchChainRule"
AIRSTRIKE, AUTOPLAY = "AirstrikeBonus", "AutoPlayBonus"


def colors(*pairs):
    return [("colors", list(pairs))]


STARS = [("stars",)]
GLASS = [("glass",)]

BOARDS = {
    "open7x8": "......./......./......./......./......./......./......./.......",
    "ice_ring": "......../......../..IIII../.I....I./.I....I./..IIII../......../........",
    "ice_river": "......../......../..IIII../.I>>>vI./.I^<<<I./..IIII../......../........",
    "biscuits": "......../......../......../..1221../......../......../..3..3../........",
    "gummy": "......../......../..dddd../.dddddd./.dddddd./..dddd../......../........",
    "blocker_glass": "B......B/......../......../...BB.../......../......../gggggggg/gGGggGGg",
    "teleports": ".....   /.....   /.....   /.....   /TTT...../   ...../   ...../   ...../   .....",
    "left8": "......../......../......../......../BBBBB.../......../......../........",
    "lava": "......../......../..V..V../......../...II.../......../......../V......V",
    "click_biscuits": "......../......../......../..2..2../......../......../......../........",
    "biscuit_glass": "......../......../...22.../.2....2./......../..gggg../.gGGGGg./gGGGGGGg",
    "chain_locks": "......../......../..L..L../......../...LL.../......../I......I/IIIIIIII",
    "dirt_ring": "B......B/......../..DEED../.dD..Dd./.dD..Dd./..DEED../......../B......B",
    "dirt_pond": "B......B/......../..DEED../.dDWWDd./.dDWWDd./..DEED../......../B......B",
    "click_dirt": "......../......../.dddddd./.dDDDDd./.dDDDDd./.dddddd./......../........",
    "ingredients": "N.....N./......../..I..I../......../......../..2..2../......../XXXXXXXX",
    "chain_pearls": "......../......../..dddd../.dDPPDd./.dDPPDd./..dddd../......../........",
    "shell": "......../...II.../......../......../......../dd....dd/dD____Dd/DD____DD",
    "click_glass": "......../......../..B..B../......../......../gggggggg/gGGggGGg/GGGGGGGG",
    "right9": "......../......../..I..I../......../......../...BBBBB/......../......../........",
    "chain_biscuits": "......../......../......../...11.../..1..1../......../LLLLLLLL/IIIIIIII",
    "walls_dirt": "B.......B/........./..ddddd../..dDEDd../..dEEEd../..dDEDd../..ddddd../........./B.......B",
    "click_teleports": ".....   /.....   /.....   /.....   /TTT...../   ...../   ...../   .1.1./   .....",
    "flood": "........./........./..O...O../........./...III.../........./.O.....O./........./.........",
    "chain_walls": "......../......../.dd..dd./.dD..Dd./.dD..Dd./.dd..dd./......../........",
    "deep_stones": ("......../......../..S..S../......../......../...II.../......../S......S/"
                    "......../..2..2../......../...SS.../......../.I....I./......../..S..S.."),
    "click_ice": "........./........./..IIIII../..I...I../..I...I../..I...I../..IIIII../........./.........",
    "deep_flood": ("......../......../..I..I../......../...22.../......../.I....I./......../"
                   "..O..O../......../...II.../........"),
    "chain_mix": "........./........./..2...2../........./...ddd.../..dDDDd../..dDEDd../III...III/IIII.IIII",
}

# Two columns over the pearls' pond now and then drop a pearl of their own.
PEARL_FEED = {x: [("SimpleChip", 5, 100), ("Pearl", 1, 100)] for x in (2, 5)}

TELEPORTS = {(0, 4): (5, 4), (1, 4): (6, 4), (2, 4): (7, 4)}
TELEPORTS_FED = [(0, 8), (1, 8), (2, 8), (3, 8), (4, 8)]

ROWS = [
    (13, SWAP, 5, 18, (120, 200, 280), colors((0, 24), (1, 24)), "ice_river", dict(bonus=AIRSTRIKE)),
    (14, SWAP, 5, 16, (120, 210, 300), colors((2, 26), (3, 22)), "biscuits", {}),
    (15, SWAP, 5, 17, (130, 220, 300), [("gummy",)] + colors((0, 20)), "gummy", dict(big=[(2, 2, "GummyBear"), (4, 2, "GummyBear")])),
    (16, SWAP, 5, 22, (120, 210, 300), GLASS + colors((1, 20), (2, 20)), "blocker_glass", {}),
    (17, SWAP, 5, 26, (130, 220, 310), colors((0, 28), (3, 28)), "teleports", dict(teleports=TELEPORTS, fed=TELEPORTS_FED)),
    (18, CLICK, 5, 32, (50, 90, 130), colors((0, 18), (1, 18)), "open7x8", {}),
    (19, SWAP, 5, 21, (120, 200, 280), colors((2, 26), (4, 26)),
     "left8", dict(gravity={(x, y): ["Left"] for x in range(1, 8) for y in range(0, 3)},
                   fed=[(x, 7) for x in range(8)] + [(7, y) for y in range(0, 3)])),
    (20, CHAIN, 4, 22, (50, 90, 130), colors((0, 20), (2, 20)), "open7x8", {}),
    (21, SWAP, 5, 19, (130, 220, 300), [("lava",)] + colors((0, 22)), "lava", {}),
    (22, CLICK, 5, 25, (60, 110, 160), colors((1, 18), (3, 18)), "click_biscuits", {}),
    (23, SWAP, 6, 29, (140, 230, 320), GLASS + colors((1, 24), (4, 20)), "biscuit_glass", dict(bonus=AUTOPLAY)),
    (24, CHAIN, 5, 28, (60, 110, 160), colors((1, 18), (3, 18)), "chain_locks", dict(locks=2)),
    (25, SWAP, 5, 15, (140, 230, 320), colors((0, 30), (2, 30)), "dirt_pond", {}),
    (26, CLICK, 5, 28, (70, 120, 170), colors((0, 20), (2, 20)), "click_dirt", {}),
    (27, SWAP, 5, 29, (150, 240, 330), [("ingredients", 4, 2)], "ingredients", {}),
    (28, CHAIN, 5, 27, (70, 120, 170), colors((0, 24), (4, 24)), "chain_pearls", dict(weighted=PEARL_FEED)),
    (29, SWAP, 5, 19, (150, 240, 330), colors((0, 24), (1, 24)), "shell", dict(big=[(2, 0, "Shell"), (4, 0, "Shell")])),
    (30, CLICK, 5, 30, (80, 140, 200), GLASS + colors((1, 14), (4, 14)), "click_glass", {}),
    (31, SWAP, 6, 28, (150, 240, 330), colors((2, 20), (3, 20), (5, 12)), "right9",
     dict(gravity={(x, y): ["Right"] for x in range(0, 7) for y in range(0, 3)},
          fed=[(x, 8) for x in range(8)] + [(0, y) for y in range(0, 3)])),
    (32, CHAIN, 5, 27, (80, 140, 200), colors((2, 20), (3, 20)), "chain_biscuits", dict(locks=2)),
    (33, SWAP, 6, 27, (160, 250, 340), colors((0, 22), (2, 22), (4, 14)), "walls_dirt",
     dict(walls=([(3, y) for y in range(2, 6)] + [(5, y) for y in range(2, 6)], []))),
    (34, CLICK, 5, 24, (80, 140, 200), colors((0, 18), (3, 18)), "open7x8", {}),
    (35, SWAP, 6, 31, (160, 260, 360), [("flood", 3)], "flood", {}),
    (36, CHAIN, 5, 24, (80, 140, 200), colors((0, 20), (1, 20)), "chain_walls", dict(walls=([(4, y) for y in range(0, 8)], []))),
    (37, SWAP, 6, 23, (170, 270, 370), [("stones", 8)], "deep_stones", dict(window=8, bonus=AIRSTRIKE)),
    (38, CLICK, 6, 29, (80, 140, 200), colors((0, 14), (2, 14), (5, 10)), "click_ice", {}),
    (39, SWAP, 6, 31, (180, 280, 380), [("flood", 2)], "deep_flood",
     dict(window=8, bonus=AUTOPLAY, generate={"LifeBuoyChip": 0.05})),
    (40, CHAIN, 6, 29, (80, 140, 200), colors((0, 16), (2, 16), (4, 12)), "chain_mix", {}),
]


REALISTIC = {"biscuits", "blocker_glass", "click_biscuits", "biscuit_glass", "dirt_pond", "ingredients", "click_glass",
             "chain_biscuits", "walls_dirt", "deep_stones", "deep_flood", "chain_mix"}


def design(row):
    number, rule, colours, moves, stars, goals, board, extras = row
    level = dict(number=number, rule=rule, colors=colours, moves=moves, stars=stars, goals=goals,
                 board=BOARDS[board].split("/"), physic="Realistic" if board in REALISTIC else "Straight")
    level.update(extras)
    return level


LEVELS = [design(row) for row in ROWS]

#!/usr/bin/env python3
"""Cuts the fonts in content/fonts down from their full originals.

Run it when a text has gained a character that the shipped fonts lack. It needs Debian's python3-fonttools and
fonts-noto-cjk. The Latin face is kept whole, and is only redone when given a folder that holds Nunito's static files
(the npm package @expo-google-fonts/nunito has them):

    tools/fonts/cut_fonts.py [NUNITO_FOLDER]
"""
import csv
import itertools
import string
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

CONTENT = Path(__file__).resolve().parents[2] / "content"
NOTO = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
ALWAYS = "●一…—–·•‘’“”←↑→↓×★☆♪♥"
KERNED = string.ascii_letters + string.digits + ".,:!?'’-/àáâãäçèéêíñóôõöùúüąćęłńśźżÀÁÉŁÓ"
LATIN = {"Nunito_700Bold.ttf": "Nunito-Bold.ttf", "Nunito_900Black.ttf": "Nunito-Black.ttf"}

# Players type level names, so each face keeps its script's punctuation and common characters as well as our texts'.
CJK = [
    # file, face in the collection, column of the texts, encoding, ranges of codes
    ("NotoSansJP-Bold.otf", 0, "ja-JP", "euc_jp", [(0xA1A1, 0xA5FE), (0xB0A1, 0xCFD3)]),  # kana, JIS level 1
    ("NotoSansKR-Bold.otf", 1, "ko-KR", "euc_kr", [(0xA1A1, 0xA1FE), (0xA3A1, 0xA4FE), (0xB0A1, 0xC8FE)]),  # KS X 1001 Hangul
    ("NotoSansSC-Bold.otf", 2, "zh-CN", "gb2312", [(0xA1A1, 0xA3FE), (0xB0A1, 0xD7F9)]),  # GB 2312 level 1
    ("NotoSansTC-Bold.otf", 3, "zh-TW", "big5", [(0xA140, 0xA3BF), (0xA440, 0xC67E)]),  # Big5 common
]


def common_characters(encoding, ranges):
    codes = (code.to_bytes(2, "big") for first, last in ranges for code in range(first, last + 1))
    return "".join(code.decode(encoding, errors="ignore") for code in codes)


def characters_of_texts(language):
    for table in (CONTENT / "text").glob("*.csv"):
        with table.open(encoding="utf-8-sig", newline="") as rows:
            for row in csv.DictReader(rows):
                yield from row.get(language) or ""


def cut(font, characters, name):
    options = subset.Options(layout_features=[], legacy_kern=True, hinting=False, notdef_outline=True, name_IDs=["*"])
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=characters)
    subsetter.subset(font)
    font.save(CONTENT / "fonts" / name)
    print(name, len(font.getBestCmap()), "characters")


def cut_cjk(face):
    name, number, language, encoding, ranges = face
    characters = ALWAYS + common_characters(encoding, ranges) + "".join(characters_of_texts(language))
    cut(TTFont(NOTO, fontNumber=number, recalcTimestamp=False), characters, name)


def adjustment(table, left, right):
    """What one pair-positioning subtable does to a pair of glyphs, or None if it does not cover the pair."""
    if left not in table.Coverage.glyphs:
        return None
    if table.Format == 1:
        pairs = table.PairSet[table.Coverage.glyphs.index(left)].PairValueRecord
        return next((getattr(pair.Value1, "XAdvance", 0) for pair in pairs if pair.SecondGlyph == right), None)
    row = table.Class1Record[table.ClassDef1.classDefs.get(left, 0)]
    return getattr(row.Class2Record[table.ClassDef2.classDefs.get(right, 0)].Value1, "XAdvance", 0)


def flatten_kerning(font):
    """The game reads only the plain table of pairs, so the font's kerning classes are spelt out for the usual letters."""
    lookups = font["GPOS"].table.LookupList.Lookup
    tables = [getattr(table, "ExtSubTable", table) for lookup in lookups for table in lookup.SubTable]
    tables = [table for table in tables if table.LookupType == 2]
    glyphs = [font.getBestCmap()[ord(letter)] for letter in KERNED]
    pairs = KernTable_format_0()
    pairs.coverage, pairs.kernTable = 1, {}
    for pair in itertools.product(glyphs, repeat=2):
        if amount := next((found for table in tables if (found := adjustment(table, *pair)) is not None), 0):
            pairs.kernTable[pair] = amount
    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [pairs]


def cut_latin(source, name):
    font = TTFont(source, recalcTimestamp=False)
    flatten_kerning(font)
    cut(font, "".join(map(chr, font.getBestCmap())), name)


if __name__ == "__main__":
    for folder in sys.argv[1:]:
        for original, name in LATIN.items():
            cut_latin(next(Path(folder).rglob(original)), name)
    with ProcessPoolExecutor() as pool:
        list(pool.map(cut_cjk, CJK))

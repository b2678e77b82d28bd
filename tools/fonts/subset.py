#!/usr/bin/python3
"""Cuts the game's fonts down to the glyphs in use and writes them to the content's resources.

Run it again whenever a text gains a Chinese, Japanese or Korean character (`./playtest check` reports the ones
that are missing). On Debian it needs:

    apt-get install python3-fonttools fonts-league-spartan fonts-noto-core fonts-noto-cjk fonts-noto-cjk-extra
"""

from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = Path(__file__).resolve().parents[2]
OUTPUT = ROOT / "src/Brawler.Content/Resources/Fonts"
SYSTEM = Path("/usr/share/fonts")

LATIN = {*range(0x20, 0x7F), *range(0xA0, 0x180), *range(0x2010, 0x2027), 0x1E9E, 0x20AC, 0x2116, 0x2122, 0x2212}
CYRILLIC = {*range(0x400, 0x460), 0x2116}


def characters_in_use():
    """Every character in the tables and in the source, which names the languages."""
    files = [*ROOT.glob("src/**/*.xml"), *ROOT.glob("src/**/*.cs")]
    return {ord(character) for file in files for character in file.read_text(encoding="utf-8-sig")}


def installed(name):
    return next(SYSTEM.rglob(name))


def regional(weight, region):
    """One region's face from a collection: the regions draw the same character differently."""
    faces = TTCollection(installed(f"NotoSansCJK-{weight}.ttc"), lazy=True).fonts
    return next(face for face in faces if face["name"].getDebugName(6) == f"NotoSansCJK{region}-{weight}")


def cut(font, characters, name):
    options = subset.Options(layout_features=[], hinting=False, desubroutinize=True, name_IDs=["*"])
    options.drop_tables += ["BASE", "FFTM", "vhea", "vmtx", "VORG"]
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.recalcTimestamp = False
    font.save(OUTPUT / name)
    print(f"{name}: {(OUTPUT / name).stat().st_size // 1024} KB")


def main():
    OUTPUT.mkdir(parents=True, exist_ok=True)
    others = characters_in_use() - LATIN - CYRILLIC
    hangul = {code for code in others if 0xAC00 <= code < 0xD7B0 or 0x3130 <= code < 0x3190}
    cut(TTFont(installed("LeagueSpartan-Black.?tf")), LATIN, "Display.otf")
    cut(regional("Black", "jp"), CYRILLIC, "DisplayCyrillic.otf")
    cut(TTFont(installed("NotoSans-Bold.ttf")), LATIN | CYRILLIC, "Text.ttf")
    cut(regional("Bold", "jp"), others - hangul, "Japanese.otf")
    cut(regional("Bold", "sc"), others - hangul, "SimplifiedChinese.otf")
    cut(regional("Bold", "tc"), others - hangul, "TraditionalChinese.otf")
    cut(regional("Bold", "kr"), hangul, "Korean.otf")


if __name__ == "__main__":
    main()

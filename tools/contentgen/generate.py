"""Writes the game's built-in data files under content/GameData and their version list.

    python3 tools/contentgen/generate.py

Every file except the hand-authored ones (see common.HAND_AUTHORED) is rebuilt from the rules in this folder;
a file whose text changed gets the next version in dataversion.json.
"""

import sys

import album_content
import common
import economy
import missions
import item_sources
import items
import players
import skills
import stages
import texts
import world


def build_files():
    skill_rows = skills.build()
    player_rows = players.build(stages.MAIN_CHAPTERS, stages.INSTANCE_CHAPTERS, stages.LEAGUE_LEVELS, stages.THRONES)
    series = [dict(row, Quality=players.quality_of(row["ID"])) for row in players.first_levels(player_rows)]
    item_rows = items.build(skill_rows, series, economy.suit_of_part())
    album_content.link_suit_cards(skill_rows, item_rows, economy.suit_cards())
    stage_rows = stages.build()
    item_sources.link_stage_sources(stage_rows, item_rows)
    return {
        "greatplayer": player_rows,
        "tactical": world.tactics(),
        "baseattr": players.base_attributes(),
        "ballposition": world.ball_positions(),
        "skill": skill_rows,
        "stage": stage_rows,
        "item": item_rows,
        "stagechapter": stages.chapters(),
        "createroleitem": players.create_role_items(),
        "aiskilllv": players.ai_skill_levels(),
        "preloadeffect": world.preload_effects(),
        "tutorial": world.tutorials(),
        "stagetutorial": stages.stage_tutorials(),
        "exp": world.exp_levels(world.screen_tutorial_levels()),
        "teamname": world.team_names(),
        "textconst": texts.build(),
        "skillrecommend": skills.recommendations(skill_rows),
        "mission": missions.missions(),
        "pickcost": economy.pick_cost(),
        "recharge": economy.recharge(),
        "mall": economy.mall(),
        "pvp": economy.pvp(),
        "daily": economy.daily(),
        "suitcard": economy.suit_cards(),
        "suititem": economy.suit_items(),
        "lifetime": economy.lifetime(),
        "potential": players.potential(),
        "diamonds": economy.diamonds(),
        "architectureexp": world.architecture_levels(),
        "statisticscreen": world.statistic_screens(),
        "statisticevent": world.statistic_events(),
        "aifireactiveskill": world.ai_fire_active_skill(),
        "rank": economy.rank(),
        "dirtywords": world.dirty_words(),
        "achieve": economy.achievements(),
        "event": economy.events(),
        "eventtime": economy.event_times(),
        "playergroup": players.groups(),
        "billboard": world.billboard(),
        "youtube": world.videos(),
    }


def main():
    changed = common.write_files(build_files())
    print("changed: " + (", ".join(changed) if changed else "nothing"))
    return 0


if __name__ == "__main__":
    sys.exit(main())

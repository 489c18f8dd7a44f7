"""Links the items to the stages that drop them: an item's StageSource names the first campaign stages and the first
instance stages whose sure or random rewards hold it, so the item's 'where to get it' popup leads to them."""

from stages import TUTORIAL_STAGES

# Stage identifiers: campaign stages below the first instance stage, instance stages from it on.
FIRST_INSTANCE_STAGE = 2001
# The popup lists a few places, not every stage of a common drop.
SOURCES_PER_KIND = 2
REWARD_COLUMNS = ("SurelyRewardsC", "SurelyRewardsF", "SurelyRewardsG", "Rewards")


def link_stage_sources(stage_rows, item_rows):
    droppers = {}
    for stage in sorted(stage_rows, key=lambda s: s["ID"]):
        if stage["ID"] in TUTORIAL_STAGES:
            continue
        for column in REWARD_COLUMNS:
            for item_id in stage.get(column) or []:
                stages = droppers.setdefault(item_id, [])
                if stage["ID"] not in stages:
                    stages.append(stage["ID"])
    for item in item_rows:
        stages = droppers.get(item["ID"], [])
        main = [s for s in stages if s < FIRST_INSTANCE_STAGE][:SOURCES_PER_KIND]
        instance = [s for s in stages if s >= FIRST_INSTANCE_STAGE][:SOURCES_PER_KIND]
        item["StageSource"] = main + instance

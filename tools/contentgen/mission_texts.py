"""Captions of the missions window: id -> (English, traditional Chinese)."""

MISSION_TEXTS = {
    3700: ("Missions", "任務"), 3701: ("Milestones", "成就任務"), 3702: ("Daily", "每日"), 3703: ("Weekly", "每週"),
    3704: ("Monthly", "每月"), 3707: ("Completed", "已完成"), 3708: ("Back", "返回"),
}

namespace Game.Characters;

/// <summary>The bug's animations: crawl, idle, the bite (which lands at its event) and the upturned death.</summary>
public class BugAnimation : EnemyAnimation { }

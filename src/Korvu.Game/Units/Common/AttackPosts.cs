namespace Korvu.Game.Units.Common;

/// <summary>Where each slot of one kind stands to attack the opposing castle.</summary>
public sealed class AttackPosts(int slots)
{
    private readonly Vector2[] posts = new Vector2[slots];

    /// <summary>The slot's post: (0, 0) until the first attack.</summary>
    public Vector2 this[int slot] => posts[slot];
}

namespace Korvu.Game.Units.Common.Orders;

/// <summary>Where each slot of one kind stands to attack the opposing castle.</summary>
public sealed class AttackPosts(PostBands bands, int slots)
{
    private readonly Vector2[] posts = new Vector2[slots];

    /// <summary>The slot's post: (0, 0) until the first attack. It outlasts the attack order.</summary>
    public Vector2 this[int slot] => posts[slot];

    public void Draw(RandomSource random)
    {
        for (var slot = 0; slot < posts.Length; slot++)
        {
            posts[slot] = bands.Draw(random);
        }
    }
}

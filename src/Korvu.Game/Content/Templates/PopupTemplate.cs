using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Looks;

namespace Korvu.Game.Content.Templates;

/// <summary>The look of a hit: the damage that the player deals is pale gold, and the damage he takes is red.</summary>
internal static class PopupTemplate
{
    private const string Number = "Number";
    private const string Spark = "Spark";

    private static readonly TextStyle Dealt = TextStyles.Title with { Size = 0.3f, Color = Rgba.Hex(0xfff0a0) };
    private static readonly TextStyle Taken = Dealt with { Color = Rgba.Hex(0xff7a66) };

    private static readonly Clip Entrance = new ClipBuilder("entrance", 0.2f)
        .Track(Number, Channel.Opacity, (0, 0.4f), (0.08f, 1))
        .Track(Spark, Channel.Scale, (0, 0.5f), new Key(0.1f, 1, Easing.Out))
        .Track(Spark, Channel.Opacity, (0.08f, 1), (0.2f, 0))
        .Build();

    public static Template<DamagePopup> Damage { get; } = new("DamagePopup", root =>
    {
        var spark = root.AddChild(Spark);
        spark.Add(new Sprite("units/effects/hit") { Order = SortingOrders.Projectiles });
        var number = root.AddChild(Number).Add(new Label("", Dealt) { Order = SortingOrders.Popups });
        var entrance = root.Add(new ClipPlayer(Entrance));
        return root.Add(new DamagePopup(number, spark, entrance, hurt => hurt.IsFriend ? Taken : Dealt));
    });
}

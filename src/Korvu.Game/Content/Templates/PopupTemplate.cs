using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Looks;

namespace Korvu.Game.Content.Templates;

/// <summary>The look of a hit: the damage that the player deals is ivory, and the damage he takes is red.</summary>
internal static class PopupTemplate
{
    private const string Number = "Number";
    private const string Spark = "Spark";

    private static readonly TextStyle Dealt = TextStyles.Title with { Size = 0.3f, Color = Rgba.Hex(0xfffbe0) };
    private static readonly TextStyle Taken = Dealt with { Color = Palette.LightRed };

    /// <summary>Numbers shrink as they age, so that the fresh ones stand out of a melee's dozens.</summary>
    private static readonly Clip Entrance = new ClipBuilder("entrance", 0.9f)
        .Track(Number, Channel.Scale, (0, 0.8f), (0.08f, 1.25f), (0.3f, 1), (0.9f, 0.72f))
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

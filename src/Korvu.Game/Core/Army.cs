using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Registry;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Core;

/// <summary>What belongs to one side in one battle.</summary>
public sealed record Army(Side Side, ArmySetup Setup, ArmyOrders Orders, FrontLine FrontLine, CastleHealth Castle);

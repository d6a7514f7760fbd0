namespace Zolmet.Game.Base.Buildings;

/// <summary>How the purchase of a building went.</summary>
public enum BuildingBuyAndPlaceResults
{
    Succeed,
    NoReferences,
    InvalidBuildingInfo,
    PaymentFailure,
    ReachedAmountLimit,
}

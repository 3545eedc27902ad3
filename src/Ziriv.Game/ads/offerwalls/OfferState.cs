/*
 * LocalOfferwall reads these stages from saved text; Paid is final.
 */
namespace Ziriv.Game.Ads;

public enum OfferState { Open, Taken, Paid }

// TODO(#14)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormSeasonReceiptSub(long incomeMoney, long totalAudience, int maintenanceCosts) : SubFormEx;

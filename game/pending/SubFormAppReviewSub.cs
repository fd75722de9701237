// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormAppReviewSub : SubFormEx;

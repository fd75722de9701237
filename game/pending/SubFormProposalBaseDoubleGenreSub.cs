// TODO(#12)
namespace Glimmerfold.Screens;

public partial class SubFormProposalBaseDoubleGenreSub : SubFormProposalBaseSub;

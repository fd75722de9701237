using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>What single screens, each staged in one shape and language, show of a kind of finding where one was mended.</summary>
public sealed class PlacedForTheShapeTests
{
    /// <summary>A row's kind when any finding at all fails it.</summary>
    private const string AnyKind = "";

    /// <summary>
    /// A row per screen, shape and kind of finding: the look fails on a line of one of the kinds (several part with "|"), its element
    /// starting with the element given, holding <c>has</c> and not <c>except</c> where they are given; a screen that does not stage fails.
    /// A row at a shape that the whole check stages ("1280x720", "853x480", "720x1280", "700x700", "900x900", "1000x900") and not
    /// dragged judges exactly what the whole check judges for that screen, shape and kind, which fails on any finding there in both
    /// languages while its lists of what is yet to be mended are empty: trust the whole check, and read the row as where the mend
    /// was made, found sooner. The rows at other shapes, and those dragged from one shape to another, judge what the whole check does not.
    /// </summary>
    [Theory]
    // A screen gives up a little of its own layout so that buttons stay apart and figures stay in a window of another shape.
    [InlineData("SubFormRankingSub", "en", 1280, 720, FitKinds.SharedTouch, "SubFormRankingSub.Picture")]
    [InlineData("SubFormRankingSub", "en", 720, 1280, FitKinds.SharedTouch, "MainScreenSub")]
    [InlineData("SubFormDemandDetailSub", "en", 1280, 720, FitKinds.SharedTouch, "SubFormDemandDetailSub")]
    [InlineData("SubFormFestivalGetSub", "en", 720, 1280, FitKinds.OutsideWindow, "SubFormFestivalGetSub")]
    [InlineData("SubFormContentsShopSub", "en", 1280, 720, FitKinds.SharedTouch)]
    [InlineData("SelectForm-collect-all", "en", 720, 1280, FitKinds.SharedTouch, "MainScreenSub.Module")]
    [InlineData("SubFormTitleSub", "en", 720, 1280, FitKinds.UnderChrome, "SubFormTitleSub.Picture")]
    [InlineData("ActingActionSub", "en", 1280, 720, FitKinds.Overprint, "ActingActionSub.Text")]
    [InlineData("ActingFamilySub", "en", 853, 480, FitKinds.Overprint, "ActingFamilySub.Text")]
    [InlineData("ActingFamilySub", "en", 1280, 720, FitKinds.Overprint, "ActingFamilySub.Text")]
    [InlineData("ActingDocumentSub", "en", 720, 1280, FitKinds.Overprint, "ActingDocumentSub.Text")]
    [InlineData("ActingActionSub", "en", 720, 1280, FitKinds.OutsideWindow, "ActingActionSub.Sprite")]
    [InlineData("SelectForm-talk-card", "en", 720, 1280, FitKinds.Covered)]
    [InlineData("SubFormTownTalkSub", "en", 1280, 720, FitKinds.SharedTouch, "SubFormTownTalkSub.Picture")]
    [InlineData("SubFormTownTalkSub-over-list", "en", 720, 1280, FitKinds.SharedTouch, "MainScreenSub")]
    [InlineData("BuildingRestSub", "en", 720, 1280, FitKinds.UnderChrome, "BuildingRestSub")]
    [InlineData("SubFormBuildingButtonSub", "en", 1280, 720, FitKinds.Covered, "InfoBarSub")]
    [InlineData("SubFormBuildingButtonSub", "en", 853, 480, FitKinds.Covered, "InfoBarSub")]
    [InlineData("SubFormExpGetSub", "en", 1280, 720, FitKinds.TooSmall, "SubFormExpGetSub.Text")]
    [InlineData("SubFormCombinationSub", "en", 1280, 720, FitKinds.Overprint, "SubFormCombinationSub.Text")]
    [InlineData("SubFormPersonalInfoPerformerScoutSub-dearest", "ja", 1280, 720, FitKinds.Overprint + "|" + FitKinds.FigureAgainstWord, "SubFormPersonalInfoPerformerScoutSub.")]
    [InlineData("SubFormPersonalInfoPerformerScoutSub-dearest", "ja", 853, 480, FitKinds.Overprint + "|" + FitKinds.FigureAgainstWord, "SubFormPersonalInfoPerformerScoutSub.")]
    [InlineData("SubFormCombinationSub-at-rest", "en", 1280, 720, FitKinds.PictureOver + "|" + FitKinds.CutWord, "SubFormCombinationSub.Text")]
    [InlineData("SubFormCombinationSub-at-rest", "ja", 853, 480, FitKinds.PictureOver + "|" + FitKinds.CutWord, "SubFormCombinationSub.Text")]
    [InlineData("SubFormCombinationDoubleGenreSub-spiral", "en", 1280, 720, FitKinds.Overprint + "|" + FitKinds.PictureOver + "|" + FitKinds.Covered, "SubFormCombinationDoubleGenreSub.")]
    [InlineData("SubFormCombinationDoubleGenreSub-spiral", "ja", 700, 700, FitKinds.Overprint + "|" + FitKinds.PictureOver + "|" + FitKinds.Covered, "SubFormCombinationDoubleGenreSub.")]
    [InlineData("SubFormProposalGenreSub-short", "en", 1280, 720, FitKinds.Covered, "BudgetSub.Balloon")]
    [InlineData("SubFormProposalContentsSub-short", "en", 1280, 720, FitKinds.Covered, "BudgetSub.Balloon")]
    [InlineData("SubFormProposalContentsSub-stock", "en", 1280, 720, FitKinds.Overprint + "|" + FitKinds.PictureOver, "SubFormProposalContentsSub.Text")]
    [InlineData("SubFormProposalContentsSub-stock", "ja", 720, 1280, FitKinds.Overprint + "|" + FitKinds.PictureOver, "SubFormProposalContentsSub.Text")]
    [InlineData("SubFormPerformerDoubleByplayerSub", "en", 720, 1280, FitKinds.PastPlate, "SubFormPerformerDoubleByplayerSub.Text")]
    [InlineData("SubFormWorldWideSub", "en", 1280, 720, FitKinds.Overprint, "SubFormWorldWideSub")]
    [InlineData("SubFormWorldWideSub-dearest", "ja", 853, 480, FitKinds.Overprint, "SubFormWorldWideSub.Text")]
    [InlineData("SubFormActorListAllSub", "en", 1280, 720, FitKinds.Overprint, "SubFormActorListAllSub")]
    [InlineData("SubFormReviewScoreSub", "en", 1280, 720, FitKinds.Overprint, "SubFormReviewScoreSub.TextBlock")]
    [InlineData("SubFormRankUpSub", "en", 1280, 720, FitKinds.OutsideWindow, "SubFormRankUpSub.Sprite")]
    [InlineData("SubFormDirectorEvolution1Sub-great-success", "ja", 1280, 720, FitKinds.Overprint, "SubFormDirectorEvolution1Sub.Text")]
    [InlineData("SubFormDirectorEvolution1Sub", "en", 1280, 720, FitKinds.Covered, "SubFormDirectorEvolution1Sub.Box")]
    [InlineData("SubFormDirectorEvolution1Sub-great-success", "ja", 853, 480, FitKinds.Covered, "SubFormDirectorEvolution1Sub.Box")]
    [InlineData("SubFormProposalBaseDoubleGenreSub", "ja", 720, 1280, FitKinds.Overprint, "SubFormProposalBaseDoubleGenreSub.Text")]
    [InlineData("SubFormTrailerSub", "en", 1280, 720, FitKinds.Overprint, "SubFormTrailerSub.Text")]
    [InlineData("SubFormRecitalSub", "en", 1280, 720, FitKinds.Overprint, "SubFormRecitalSub.Text")]
    [InlineData("ActingActionSub", "en", 1280, 720, FitKinds.Covered, "ActingActionSub.Balloon")]
    [InlineData("SubFormMovieTheaterSub", "ja", 1280, 720, FitKinds.Overprint, "SubFormMovieTheaterSub.Text")]
    [InlineData("SubFormPublicitySub", "en", 1024, 768, FitKinds.Covered, "SubFormPublicitySub.Window")]
    [InlineData("ActingActionSub", "en", 1000, 1000, FitKinds.OutsideWindow, "ClapperboardSub")]
    [InlineData("SubFormProposalBaseSub", "ja", 1000, 1000, FitKinds.OutsideWindow, "SubFormProposalBaseSub")]
    [InlineData("SubFormTeamListSub", "en", 1000, 1000, FitKinds.UnderChrome, "SubFormTeamListSub.Text")]
    [InlineData("SubFormMenuSub", "en", 1000, 1000, FitKinds.OutsideWindow, "text:")]
    [InlineData("DialogForm_three", "ja", 768, 1024, FitKinds.OutsideWindow, "text:")]
    [InlineData("SubFormTeamListSub", "en", 1024, 768, FitKinds.UnderChrome, "SubFormTeamListSub")]
    [InlineData("SubFormTeamListSub", "en", 1024, 768, FitKinds.Covered, "SubFormTeamListSub.Window")]
    [InlineData("SubFormProposalBaseSub", "en", 1024, 768, FitKinds.Covered, "SubFormProposalBaseSub.Box")]
    [InlineData("SubFormRankingSub", "en", 1024, 768, FitKinds.Covered, "SubFormRankingSub.Picture")]
    [InlineData("SubFormCombinationSub", "ja", 1024, 768, FitKinds.Overprint, "SubFormCombinationSub.Text")]
    [InlineData("SubFormDirectorEvolution1Sub", "ja", 800, 600, FitKinds.Overprint, "SubFormDirectorEvolution1Sub.Text")]
    [InlineData("SubFormRankUpSub", "en", 800, 600, FitKinds.UnderChrome, "SubFormRankUpSub.Sprite")]
    [InlineData("SubFormRankUpSub", "en", 900, 900, FitKinds.UnderChrome, "SubFormRankUpSub.Sprite")]
    [InlineData("SubFormRankUpSub", "ja", 1454, 1220, FitKinds.UnderChrome, "SubFormRankUpSub.Sprite")]
    [InlineData("SubFormRankUpSub", "en", 1100, 1000, FitKinds.UnderChrome, "SubFormRankUpSub.Sprite")]
    [InlineData("SubFormMenuSub", "en", 700, 700, FitKinds.OnBars, "GamePad")]
    [InlineData("ActingActionSub", "en", 900, 900, FitKinds.Overprint, "ActingActionSub.Text")]
    [InlineData("BuildingCafeteriaSub-notices", "en", 800, 600, FitKinds.Cut, "Balloon")]
    [InlineData("SubFormPublicitySub", "ja", 1024, 768, FitKinds.PastPlate, "SubFormPublicitySub.Text")]
    [InlineData("SubFormPublicitySub", "ja", 2560, 1080, FitKinds.PastPlate, "SubFormPublicitySub.Text")]
    // A location's level stands out from its gauge in a window 1080 high, where its outline is a thinner share of its letters.
    [InlineData("SubFormSelectLocationSub", "en", 2520, 1080, FitKinds.LowContrast)]
    [InlineData("SubFormSelectLocationSub-dearest", "ja", 2520, 1080, FitKinds.LowContrast)]
    [InlineData("SubFormExpGetFestivalSub", "en", 800, 600, FitKinds.Overprint, "SubFormExpGetFestivalSub.Text")]
    [InlineData("SubFormSaveDataSub", "ja", 1000, 1000, FitKinds.Overprint, "SubFormSaveDataSub.Text")]
    // Pictures moved off what they covered: the player reads every word, digit and face under them whole. Outlined words over a
    // picture are judged by the screens' own tests.
    [InlineData("SubFormExpGetSub", "en", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormExpGetSub-records", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormShootingInfoSub", "ja", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormPersonalInfoStaffSub", "en", 853, 480, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormDemandSub", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormMovieInfoSub", "en", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormDirectorEvolution1Sub", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormMovieTheaterSub", "en", 700, 700, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormPersonalInfoDirectorSub", "ja", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormProposalGenreSub", "en", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormProposalGenreSub", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 700, 700, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormReviewScoreSub", "en", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormReviewScoreSub", "ja", 700, 700, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormFilmFestivalInternationalSub-chosen", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    // Our director's pointing hand stands clear of the trophy beside the next row's title.
    [InlineData("SubFormFilmFestivalInternationalSub-chosen", "en", 2520, 1080, FitKinds.PictureOver)]
    [InlineData("SubFormFilmFestivalInternationalSub-chosen", "ja", 1000, 800, FitKinds.PictureOver)]
    [InlineData("SubFormTest", "ja", 700, 700, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormTest", "en", 900, 900, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormDemandDetailCompleteSub", "en", 1280, 720, FitKinds.PictureOver, "", "", "the outlined words")]
    [InlineData("SubFormDemandDetailCompleteSub", "ja", 720, 1280, FitKinds.PictureOver, "", "", "the outlined words")]
    // The planning screens' marks, the press announcement's first-time marks, a vacant role's silhouette and the rename screen's
    // names keep off the pictures and faces that they mark.
    [InlineData("SubFormProposalGenreSub", "en", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormProposalGenreSub-short", "ja", 700, 700, FitKinds.PictureOver)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 900, 900, FitKinds.PictureOver)]
    [InlineData("SubFormProposalContentsSub", "ja", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormProposalContentsSub-short", "en", 1000, 900, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseSub-forte", "en", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseDoubleGenreSub-forte", "ja", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseSub-forte", "ja", 1000, 900, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseDoubleGenreSub", "en", 720, 1280, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseDoubleContentsSub", "en", 1000, 900, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseSub", "ja", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormProposalBaseSub", "en", 700, 700, FitKinds.PictureOver)]
    [InlineData("SubFormPerformerSub", "en", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormPerformerDoubleByplayerSub", "ja", 900, 900, FitKinds.PictureOver)]
    [InlineData("SubFormRecitalSub", "en", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormRecitalSub", "ja", 720, 1280, FitKinds.PictureOver)]
    [InlineData("SubFormRecitalSub", "ja", 700, 700, FitKinds.PictureOver)]
    [InlineData("SubFormRecitalSub-curtain", "en", 1000, 900, FitKinds.PictureOver)]
    [InlineData("SubFormTeamListSub", "ja", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormTeamListSub", "en", 853, 480, FitKinds.PictureOver)]
    [InlineData("SubFormRenameSub", "ja", 1280, 720, FitKinds.PictureOver)]
    [InlineData("SubFormRenameSub-long-title", "en", 1000, 900, FitKinds.PictureOver)]
    // A casting class's line-up stands a face's width apart, its count just before it.
    [InlineData("SubFormActorListAllSub", "en", 1280, 720, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    [InlineData("SubFormActorListAllSub", "ja", 720, 1280, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    [InlineData("SubFormActorListAllSub", "en", 700, 700, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    // The crowd's scouting marks at a crank-in take turns where they would stack.
    [InlineData("SelectForm-crank-in", "en", 1280, 720, FitKinds.PictureOver, "", Detectors.LotMarkName)]
    [InlineData("SelectForm-crank-in", "ja", 720, 1280, FitKinds.PictureOver, "", Detectors.LotMarkName)]
    // Played by keys, the focus finger on the sheet's genre slot passes under the director's head, clear of the word of praise.
    [InlineData("SubFormProposalBaseSub-keys", "en", 1280, 720, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    [InlineData("SubFormProposalBaseSub-keys", "ja", 1280, 720, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    [InlineData("SubFormProposalBaseSub-keys", "ja", 720, 1280, FitKinds.PictureOver + "|" + FitKinds.Overprint)]
    // A seven-digit cost beside the director's balloon: the rows' costs shrink alike rather than run into the genre's count.
    [InlineData("SubFormProposalGenreSub-forte", "en", 1280, 720, AnyKind)]
    [InlineData("SubFormProposalGenreSub-forte", "en", 853, 480, AnyKind)]
    [InlineData("SubFormProposalGenreSub-forte", "ja", 700, 700, AnyKind)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 1280, 720, AnyKind)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 1000, 900, AnyKind)]
    // A theme's NEW stands after the cost's label, clear of the theme's picture that it hid the corner of.
    [InlineData("SubFormProposalContentsSub", "en", 1280, 720, FitKinds.PictureOver, "", "\"NEW\"")]
    [InlineData("SubFormProposalContentsSub", "en", 700, 700, FitKinds.PictureOver, "", "\"NEW\"")]
    [InlineData("SubFormProposalContentsSub", "ja", 720, 1280, FitKinds.PictureOver, "", "\"新\"")]
    // The red carpet's queue of nominees stands wholly inside the scene, in a window resized while they wait.
    [InlineData("SubFormRedCarpetAwardSub", "en", 853, 480, FitKinds.Cut, "", "", "", 1000, 900)]
    // Sky blue captions and the score out of 100 read on their cards in the small window, where every letter needs a ratio of 4.5.
    [InlineData("SubFormReviewScoreSub", "en", 853, 480, FitKinds.LowContrast, "SubFormReviewScoreSub.Text#10")]
    [InlineData("SubFormExpGetSub-records", "en", 853, 480, FitKinds.LowContrast, "MovieParamSub.Text#5")]
    [InlineData("SubFormProposalGenreSub", "en", 853, 480, FitKinds.LowContrast, "SubFormProposalGenreSub.Text#12")]
    [InlineData("SubFormWorldWideSub", "en", 853, 480, FitKinds.LowContrast, "SubFormWorldWideSub.Text#12")]
    [InlineData("SubFormMovieInfoSub", "en", 853, 480, FitKinds.LowContrast, "SubFormMovieInfoSub.Text#14")]
    // The shared blue, grey and red, the skill tabs' outline, the row buttons, the studio badge, a dialog's chosen answer, the
    // fans' captions, the banners' words and the title's start read on their grounds, each at a shape where it was faint.
    [InlineData("SubFormTeamListSub", "en", 853, 480, FitKinds.LowContrast, "SubFormTeamListSub.Text#18")]
    [InlineData("SubFormPerformerSub", "en", 853, 480, FitKinds.LowContrast, "SubFormPerformerSub.Text#71")]
    [InlineData("SubFormMovieListSub", "en", 853, 480, FitKinds.LowContrast, "SubFormMovieListSub.Text#8")]
    [InlineData("SubFormMovieTheaterSub", "en", 853, 480, FitKinds.LowContrast, "SubFormMovieTheaterSub.Text#17")]
    [InlineData("SubFormPersonalInfoDirectorSub", "en", 1280, 720, FitKinds.LowContrast, "SubFormPersonalInfoDirectorSub.Text#11")]
    [InlineData("SubFormActorListSelectSub", "en", 1280, 720, FitKinds.LowContrast, "SubFormActorListSelectSub.Text#35")]
    [InlineData("SubFormActorListStaffSub", "en", 1280, 720, FitKinds.LowContrast, "SubFormActorListStaffSub.TextBlock#37")]
    [InlineData("SubFormActorListAllSub", "en", 853, 480, FitKinds.LowContrast, "SubFormActorListAllSub.Text#11")]
    [InlineData("DialogForm_one", "en", 1280, 720, FitKinds.LowContrast, "text:OK")]
    [InlineData("SubFormFanListSub", "en", 700, 700, FitKinds.LowContrast, "SubFormFanListSub.Text#1")]
    [InlineData("SubFormFestivalGetSub", "ja", 700, 700, FitKinds.LowContrast, "SubFormFestivalGetSub.TextBlock#7")]
    [InlineData("SubFormTitleSub", "ja", 700, 700, FitKinds.LowContrast, "SubFormTitleSub.Text#29")]
    [InlineData("SubFormAudienceExceedSub", "en", 700, 700, FitKinds.LowContrast, "SubFormAudienceExceedSub.TextBlock#8")]
    [InlineData("SubFormCompletionSub", "en", 900, 900, FitKinds.LowContrast, "SubFormCompletionSub.Text#28")]
    [InlineData("SubFormEvolutionSub-poor", "en", 700, 700, FitKinds.LowContrast, "SubFormEvolutionSub.Text#")]
    [InlineData("SubFormEvolutionSub-poor", "en", 1280, 720, FitKinds.LowContrast, "SubFormEvolutionSub.Text#")]
    // People, and the money and research pop-ups' coin and bulb, stand at the pixel of the card or scene they stand on.
    [InlineData("SubFormDirectorEvolution1Sub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormSuggestionSub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormEventGenreSub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormEventNormalSub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormEventPointsSub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormEventMoneySub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormDemandDetailSub", "en", 1280, 720, FitKinds.PixelScale)]
    [InlineData("SubFormDemandDetailCompleteSub", "en", 1280, 720, FitKinds.PixelScale)]
    // The house's occupancy, told across the middle of the seats, hid two rows of the audience.
    // The shoots, the preview and the skits on location: nothing of theirs is drawn over a face or words, and their words stand out.
    [InlineData("SubFormShooting5Sub", "en", 1280, 720, FitKinds.PictureOver, "SubFormShooting5Sub.Box#")]
    [InlineData("SubFormShooting5Sub", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShooting5Sub.Box#")]
    // The projector's light is added over the house and hides none of its faces.
    [InlineData("SubFormShooting5Sub", "ja", 700, 700, FitKinds.PictureOver, "SubFormShooting5Sub.Area#")]
    // The closed curtain lay over the worker's last words and the cast on the set.
    [InlineData("SubFormShootingSoundSub", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingSoundSub.Picture#")]
    [InlineData("SubFormShootingSoundSub", "ja", 1000, 900, FitKinds.PictureOver, "SubFormShootingSoundSub.Picture#")]
    // The slate thrown to the strip passed over a performer as it turned.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingScenarioSub.Picture#")]
    // The slate clapped over the list's digits and names.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingScenarioSub.Sprite#")]
    [InlineData("SubFormShootingScenarioSub-take", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShootingScenarioSub.Sprite#")]
    // The director's line on location hung low enough for his hair to reach into it.
    [InlineData("SubFormShootingLocationSub-gains", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingLocationSub.Balloon#")]
    [InlineData("ActingActionSub", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShootingLocationSub.Balloon#")]
    // A second lead's line lay over the first lead leaping beside, and the heart rose over his head.
    [InlineData("ActingLoveSub", "en", 1280, 720, FitKinds.PictureOver, "ActingLoveSub.Balloon#")]
    [InlineData("ActingLoveSub", "ja", 700, 700, FitKinds.PictureOver, "ActingLoveSub.Picture#")]
    // The welcome lay over a neighbour's leap, and a name read faintly on the dark grass.
    [InlineData("ActingFamilySub", "ja", 900, 900, FitKinds.PictureOver, "ActingFamilySub.Balloon#")]
    [InlineData("ActingFamilySub", "en", 1280, 720, FitKinds.LowContrast, "ActingFamilySub.Text#")]
    // A name risen over its performer's head met the head as the performer leapt.
    [InlineData("ActingActionSub", "ja", 853, 480, FitKinds.Overprint, "ActingActionSub.Text#")]
    [InlineData("ActingActionSub", "en", 1280, 720, FitKinds.PictureOver, "ActingActionSub.Text#")]
    // A name gone off the stage with its performer kept its last letter's cell on the stage's edge.
    [InlineData("ActingDocumentSub", "ja", 720, 1280, FitKinds.Cut, "ActingDocumentSub.Text#")]
    // The slate thrown to the worker was left half seen over the worker's face where it landed.
    // The same, staged in one shape and judged after the window is dragged to another.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1000, 900, FitKinds.PictureOver, "SubFormShootingScenarioSub.Picture#", "", "", 853, 480)]
    // The editor's cut frame rose over the feet of the lead who stood above it.
    [InlineData("SubFormShootingEditSub", "ja", 1000, 900, FitKinds.PictureOver, "SubFormShootingEditSub.FilmStrip#", "", "", 853, 480)]
    // A menu button's count hung over the frame of the button above it.
    // The lot's own controls, strips and balloons: nothing of ours is drawn over them, and their words stand out from their plates.
    [InlineData("MainScreenSub", "ja", 1280, 720, FitKinds.PictureOver, "MainScreenSub.Picture#")]
    // The film's and studios' lines in the usual label blue, on the grey end of their rows.
    [InlineData("MainScreenSub-scrolling", "ja", 1280, 720, FitKinds.LowContrast, "MainScreenSub.Text#")]
    // White on lime: the talk balloon's button.
    [InlineData("SubFormTownTalkSub", "en", 1280, 720, FitKinds.LowContrast, "SubFormTownTalkSub.Text#")]
    [InlineData("SubFormTownTalkSub", "en", 720, 1000, FitKinds.LowContrast, "SubFormTownTalkSub.Text#")]
    // A request's hopeful word, whose tail lay on the hair of a tall asker.
    [InlineData("InfoBarSub-long-requests", "ja", 1280, 720, FitKinds.PictureOver, "InfoBarDemandSub.Balloon#")]
    // A passer-by's line beside the head of a studio's crew at work on the ground floor behind.
    [InlineData("SelectForm-walker-before-crew", "ja", 700, 700, FitKinds.Covered, "Balloon")]
    [InlineData("SelectForm-walker-before-crew", "en", 900, 900, FitKinds.Covered, "Balloon")]
    // White on teal in the small Japanese letters of the plate over an empty slot.
    [InlineData("SelectForm", "ja", 853, 480, FitKinds.LowContrast, "BuildExplainSub.Text#")]
    // Every building up and the lot zoomed out: the store's, the commissary's and the pool's short names fill their boards.
    [InlineData("SelectForm-boards", "ja", 1280, 720, FitKinds.TooSmall, "SelectForm\t")]
    [InlineData("SelectForm-boards-east", "en", 1280, 720, FitKinds.TooSmall, "SelectForm\t")]
    [InlineData("SelectForm-boards", "en", 720, 1280, FitKinds.TooSmall, "SelectForm\t")]
    // Two at work upstairs in the office mutter under its bubble of points: the second balloon waits rather than hide the count.
    [InlineData("SelectForm-office-thinks", "en", 1280, 720, FitKinds.Covered, "Balloon")]
    [InlineData("SelectForm-office-thinks", "ja", 700, 700, FitKinds.Covered, "Balloon")]
    // The rows under slots not chosen are greyed whole, so a walker behind never shows through their words.
    [InlineData("SelectForm-walker-at-studio-row", "en", 1280, 720, AnyKind, "", "on a see-through button")]
    [InlineData("SelectForm-collect-all", "ja", 720, 1280, AnyKind, "", "on a see-through button")]
    // A screen that waits for a click anywhere shows the go-on mark.
    [InlineData("SubFormMobilizationSub", "en", 1280, 720, FitKinds.Waits)]
    [InlineData("SubFormMobilizationSub", "ja", 1280, 720, FitKinds.Waits)]
    [InlineData("SubFormDialogRankUpSub", "en", 1280, 720, FitKinds.Waits)]
    [InlineData("SubFormDialogRankUpRank6OverSub", "ja", 1280, 720, FitKinds.Waits)]
    [InlineData("SubFormSkillGetSub", "en", 1280, 720, FitKinds.Waits)]
    [InlineData("SubFormSkillGetLevelUPSub", "ja", 1280, 720, FitKinds.Waits)]
    // The two who cheer a new kind of building stand on the message box, their feet clear of its first line.
    [InlineData("SubFormEventBuildSub", "en", 1280, 720, FitKinds.Overprint + "|" + FitKinds.PictureOver)]
    [InlineData("SubFormEventBuildSub", "ja", 1280, 720, FitKinds.Overprint + "|" + FitKinds.PictureOver)]
    [InlineData("SubFormEventBuildSub", "ja", 720, 1280, FitKinds.Overprint + "|" + FitKinds.PictureOver)]
    [InlineData("SubFormEventBuildSub", "en", 700, 700, FitKinds.Overprint + "|" + FitKinds.PictureOver)]
    // The family crowding the door as it goes indoors, dragged to another shape mid-walk, shows backs, not faces hidden.
    [InlineData("ActingFamilySub", "ja", 700, 700, FitKinds.PictureOver, "ActingFamilySub.Sprite", "", "", 720, 1280)]
    [InlineData("ActingFamilySub", "en", 1280, 720, FitKinds.PictureOver, "ActingFamilySub.Sprite", "", "", 700, 700)]
    // A plain event window reshaped under it stands centred in the new shape, not half past its side over the status plates.
    [InlineData("SubFormEventWindow", "ja", 700, 700, FitKinds.Covered + "|" + FitKinds.OutsideWindow + "|" + FitKinds.Cut, "", "", "", 720, 1280)]
    [InlineData("SubFormEventWindow", "en", 720, 1280, FitKinds.Covered + "|" + FitKinds.OutsideWindow + "|" + FitKinds.Cut, "", "", "", 1280, 720)]
    // The team's values of four digits beside their names, and the scouting card's seven-digit fee beside its Japanese word.
    [InlineData("SubFormTeamListSub-towering", "en", 1280, 720, FitKinds.FigureAgainstWord)]
    [InlineData("SubFormTeamListSub-towering", "en", 700, 700, FitKinds.FigureAgainstWord)]
    [InlineData("SubFormPersonalInfoStaffScountSub", "ja", 1280, 720, FitKinds.FigureAgainstWord)]
    [InlineData("SubFormPersonalInfoStaffScountSub", "en", 700, 700, FitKinds.FigureAgainstWord)]
    // A place's fit stands below the middle of the picture that it hid, and a theme's count lies under its cost's label, off the strip's holes.
    [InlineData("SubFormSelectLocationSub", "ja", 1280, 720, FitKinds.Covered, "SubFormSelectLocationSub.Box")]
    [InlineData("SubFormSelectLocationSub-dearest", "en", 720, 1280, FitKinds.Covered, "SubFormSelectLocationSub.Box")]
    [InlineData("SubFormProposalContentsSub", "en", 700, 700, FitKinds.PastPlate, "SubFormProposalContentsSub.Number")]
    [InlineData("SubFormProposalContentsSub-stock", "ja", 1280, 720, FitKinds.PastPlate, "SubFormProposalContentsSub.Text#21")]
    // A card's values stand clear of their grades' letters, which at the written place read with them as "21F".
    [InlineData("SubFormPersonalInfoDirectorSub", "en", 1280, 720, FitKinds.FigureAgainstWord)]
    [InlineData("SubFormPersonalInfoDirectorSub-towering", "ja", 700, 700, FitKinds.FigureAgainstWord)]
    [InlineData("SubFormPersonalInfoPerformerScoutSub", "ja", 720, 1280, FitKinds.FigureAgainstWord)]
    public void Nothing_of_the_kind_is_found(string screen, string language, int width, int height, string kind, string element = "", string has = "", string except = "", int toWidth = 0, int toHeight = 0)
    {
        var kinds = kind.Split('|');
        bool Judged(string line) =>
            (kind == AnyKind || kinds.Any(one => line.StartsWith(one + "\t" + element, StringComparison.Ordinal)))
            && line.Contains(has, StringComparison.Ordinal) && (except.Length == 0 || !line.Contains(except, StringComparison.Ordinal));
        var found = FitCheck.Lines(screen, language, width, height, toWidth > 0 ? (toWidth, toHeight) : null).Where(line => line.Length > 0 && Judged(line)).ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }
}

/// <summary>A shooting step's parameter values stand level with their names, not half a digit higher.</summary>
public sealed class ParameterValueTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void Each_value_is_level_with_its_name(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormShootingScenarioSub)), language, width, height)[^1];
            static string RowOf(Item item) => item.Element[Math.Max(item.Element.LastIndexOf('['), 0)..];
            var pairs = (from value in scene.Items
                         where value.Element.Contains(".Number#", StringComparison.Ordinal) && value.Element.EndsWith(']')
                         let name = scene.Items.Where(text => text.Kind == ItemKind.Text && RowOf(text) == RowOf(value) && text.Area.Right <= value.Area.Left).MinBy(text => text.Area.Left)
                         where name is not null
                         select (value, name)).ToList();
            if (pairs.Count < 12)
            {
                return $"only {pairs.Count} values beside names";
            }

            return string.Join("\n", pairs.Where(pair => Math.Abs(Middle(pair.value.Ink ?? pair.value.Area) - Middle(pair.name.Area)) > 1.5f * scene.UnitPixels)
                .Select(pair => $"{pair.value.Element} at {pair.value.Ink ?? pair.value.Area} is off the line of {pair.name.Text} at {pair.name.Area}"));
        }));

    private static float Middle(DrawnArea area) => (area.Top + area.Bottom) / 2;
}

/// <summary>On the twelve-parameter panel a landing gain and the three-digit value it swells stay apart.</summary>
public sealed class SwellingValueTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void A_gain_and_its_swollen_value_do_not_meet(string language) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => Landed(), "-landed", after: 2);
            var scene = FitShot.Scenes(shot, language, 1280, 720)[^1];
            return string.Join("\n", Detectors.Overprint(scene).Where(finding => finding.Detail.Contains(".Number#", StringComparison.Ordinal) || finding.Element.Contains(".Number#", StringComparison.Ordinal)));
        }));

    private static MovieParamSub Landed()
    {
        var panel = new MovieParamSub();
        foreach (var param in Members<Tables.EnumData.MovieParam>.All)
        {
            panel.SetValue(param, 990);
            panel.AddValue(param, 5);
        }

        return panel;
    }
}

/// <summary>The preview's film strip runs on past the stage's edges, where a wide window would show it over the drapes.</summary>
public sealed class FilmStripTests
{
    [Fact]
    public void The_preview_shows_its_strip_only_on_the_stage()
    {
        var fault = Isolation.Run(() =>
        {
            var scenes = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormShooting5Sub)), "en", 1280, 720);
            var stage = scenes[0].Items.Where(item => item.Element.Contains(".Sprite#", StringComparison.Ordinal)).MaxBy(item => item.Area.Width)!.Area;
            var strips = scenes.SelectMany(scene => scene.Items).Where(item => item.Element.Contains(".FilmStrip#", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(strips);
            var left = strips.Select(strip => Math.Max(strip.Area.Left, strip.Clip?.Left ?? float.MinValue)).Min();
            var right = strips.Select(strip => Math.Min(strip.Area.Right, strip.Clip?.Right ?? float.MaxValue)).Max();
            return left >= stage.Left - 0.5f && right <= stage.Right + 0.5f ? "" : $"the strip shows from {left} to {right}, past the stage from {stage.Left} to {stage.Right}";
        });
        Assert.True(fault.Length == 0, fault);
    }
}

/// <summary>A sales trip's fee gain would stand on its experience gain, so it stands apart at the window's foot.</summary>
public sealed class SalesGainTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void No_two_numbers_of_a_sales_trip_overlap(int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormDirectorEvolution1Sub)), "en", width, height)[^1];
            var numbers = scene.Items.Where(item => item.Element.Contains(".Number#", StringComparison.Ordinal)).ToList();
            var pair = numbers.SelectMany((a, i) => numbers.Skip(i + 1).Where(b => (a.Ink ?? a.Area).Overlaps(b.Ink ?? b.Area)).Select(b => (a, b))).FirstOrDefault();
            return pair.a is null ? "" : $"{pair.a.Element} at {pair.a.Area} overlaps {pair.b.Element} at {pair.b.Area}";
        });
        Assert.True(fault.Length == 0, fault);
    }
}

/// <summary>
/// A note at the screen's foot stands under its window where the game area leaves room there, and beside it where it does not,
/// its plate in from the window's left side, whose edge cut its rounded end.
/// </summary>
public sealed class FootNoteTests
{
    [Theory]
    [InlineData("SubFormSelectLocationSub", 1280, 720)]
    [InlineData("SubFormResultSub", 853, 480)]
    [InlineData("SubFormWorldWideSub", 1280, 720)]
    [InlineData("SubFormSelectLocationSub", 720, 1280)]
    public void A_foot_note_keeps_clear_of_its_window(string screen, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", width, height)[^1];
            var window = scene.Items.First(item => item.Kind == ItemKind.Picture && item.Element.Contains(".Window#", StringComparison.Ordinal)).Area;
            var note = scene.Items.Where(item => item.Kind == ItemKind.Text).MaxBy(item => item.Area.Bottom)!;
            var clear = note.Area.Right <= window.Left || note.Area.Top >= window.Bottom;
            var plate = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Owner == note.Parent);
            return !clear ? $"\"{note.Text}\" at {note.Area} meets the window at {window}"
                : (plate.Ink ?? plate.Area).Left < scene.Window.Left + scene.UnitPixels ? $"the note's plate starts at {(plate.Ink ?? plate.Area).Left}, at the window's side" : "";
        });
        Assert.True(fault.Length == 0, fault);
    }
}

/// <summary>A film's result tells under its window, a unit below the note's top, that the takings come in by the season; beside the window, its two lines start lower, clear of the note's rim.</summary>
public sealed class ResultFootNoteTests
{
    [Theory]
    [InlineData(720, 1280, 1)]
    [InlineData(1280, 720, 3)]
    public void The_notes_words_start_their_units_below_its_top(int width, int height, int units)
    {
        var (words, note, unit) = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormResultSub)), "ja", width, height)[^1];
            var text = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text.StartsWith("売上は", StringComparison.Ordinal));
            var plate = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Owner == text.Parent);
            return (text.Box!.Value.Top, plate.Area.Top, scene.UnitPixels);
        });
        Assert.Equal(units, (words - note) / unit, 2);
    }
}

/// <summary>A run's record badge hangs just under its panel's name, whose English letters have tails that the Japanese lacks.</summary>
public sealed class RecordBadgeTests
{
    [Fact]
    public void Each_badge_stands_a_unit_below_its_panels_name()
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormResultSub)), "en", 1280, 720)[^1];
            var marks = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == "Record!").Select(item => item.Owner).ToHashSet();
            var badges = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Parent is { } parent && marks.Contains(parent)).ToList();
            var names = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text is "Length of Run" or "Final Audience" or "Total Box Office").ToList();
            Assert.Equal(3, badges.Count);
            return string.Join("; ", badges.Select(badge => names.Where(name => name.Area.Bottom <= badge.Area.Bottom).MaxBy(name => name.Area.Bottom)!)
                .Zip(badges).Where(pair => pair.Second.Area.Top - pair.First.Area.Bottom < scene.UnitPixels - 0.5f)
                .Select(pair => $"the badge at {pair.Second.Area.Top} meets \"{pair.First.Text}\" ending at {pair.First.Area.Bottom}"));
        });
        Assert.True(fault.Length == 0, fault);
    }
}

/// <summary>
/// The chart's window stands across the list of studios and films in a wide window, where its foot and side would cut the rows'
/// words: the list waits unseen under it there, and stays in a tall window, where the chart rises clear of it.
/// </summary>
public sealed class ChartOverListTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(853, 480, false)]
    [InlineData(720, 1280, true)]
    public void The_list_shows_only_where_the_chart_leaves_it_whole(int width, int height, bool isListShown)
    {
        var rows = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SubFormRankingSub), game =>
            {
                // Two films on release fill two rows of the list, the lower of which the chart's foot crosses in a wide window.
                game.StartNewGame();
                Fixtures.ReleasedFilm();
                Fixtures.ReleasedFilm();
                game.Step(10);
                Fixtures.Town.formRanking.SetVisible(true);
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, "en", width, height)[^1];
            var chart = scene.Items.First(item => item.Element.StartsWith(nameof(SubFormRankingSub) + ".Window", StringComparison.Ordinal)).Area;
            var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(nameof(MainScreenSub) + ".Text", StringComparison.Ordinal)
                && item.Element.EndsWith(']') && item.Screen is not null).ToList();
            var crossed = words.Where(word => word.Area.Left < chart.Right && chart.Left < word.Area.Right && word.Area.Top < chart.Bottom && chart.Top < word.Area.Bottom);
            return (Shown: words.Count > 0, Crossed: string.Join(", ", crossed.Select(word => $"\"{word.Text}\" at {word.Area}")));
        });
        Assert.Equal(isListShown, rows.Shown);
        Assert.True(rows.Crossed.Length == 0, $"under the chart: {rows.Crossed}");
    }
}

/// <summary>In a margin narrower than the proposal's side panel was drawn for, the director's name reads whole on a line above the level.</summary>
public sealed class DirectorPanelTests
{
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1000, 900)]
    [InlineData("en", 1280, 720)]
    public void The_directors_name_is_not_cut_short(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(nameof(SubFormProposalBaseSub) + "-forte", language, width, height)[^1];
            var texts = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(nameof(SubFormProposalBaseSub), StringComparison.Ordinal)).ToList();
            var cut = texts.Where(text => text.Text.EndsWith("...", StringComparison.Ordinal) || text.Text.EndsWith('\u2026')).Select(text => $"\"{text.Text}\" cut short");
            var met = from name in texts
                      from level in texts
                      where level.Text.Any(char.IsAsciiDigit) && level.Text.Length <= 8 && name != level && name.Area.Left < level.Area.Left
                          && name.Area.Right > level.Area.Left && name.Area.Top < level.Area.Bottom && name.Area.Bottom > level.Area.Top
                      select $"\"{name.Text}\" runs into \"{level.Text}\"";
            return string.Join("\n", cut.Concat(met));
        }));
}

/// <summary>The fans' gains are grouped in thousands as the counts beside them are.</summary>
public sealed class FanGainFigureTests
{
    [Fact]
    public void A_gain_of_thousands_has_its_separator() =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(nameof(SubFormFanListFanGetSub), "en", 1280, 720)[^1];
            var gains = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.StartsWith('+')).Select(item => item.Text).ToList();
            return gains.Count == 0 ? "no gains shown" : string.Join("\n", gains.Where(gain => gain.Length > 4 && !gain.Contains(',', StringComparison.Ordinal)));
        }));
}

/// <summary>A theater dialog's question stands below the picture of the site, clear of its frame.</summary>
public sealed class TheaterQuestionTests
{
    [Theory]
    [InlineData(nameof(SubFormMovieTheaterDialogAgreementSub), "ja", 1280, 720)]
    [InlineData(nameof(SubFormMovieTheaterDialogSub), "ja", 700, 700)]
    [InlineData(nameof(SubFormMovieTheaterDialogSub), "en", 1280, 720)]
    public void The_question_keeps_below_the_site(string shot, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
            var site = scene.Items.First(item => item.Kind == ItemKind.Picture && Math.Abs(item.Area.Width - (218 * scene.UnitPixels)) < 2);
            var lines = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.Contains(".TextBlock", StringComparison.Ordinal)).ToList();
            return lines.Count == 0 ? "no question shown" : string.Join("\n", lines.Where(line => (line.Letters ?? line.Area).Top < site.Area.Bottom - 0.5f)
                .Select(line => $"\"{line.Text}\" at {line.Letters ?? line.Area} reaches onto the site ending at {site.Area.Bottom}"));
        }));
}

/// <summary>The score's rows and its total write their points with one unit.</summary>
public sealed class ScoreUnitTests
{
    [Fact]
    public void Every_amount_of_points_has_one_spelling() =>
        Assert.Equal("Pt", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(nameof(SubFormScoreResultSub), "ja", 1280, 720)[^1];
            var units = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.EndsWith("pt", StringComparison.OrdinalIgnoreCase)).Select(item => item.Text[^2..]).Distinct();
            return string.Join(" ", units);
        }));
}

/// <summary>The prize banner's last line keeps above the banner's bottom rule, also laid out again after a resize.</summary>
public sealed class PrizeBannerTests
{
    [Theory]
    [InlineData("ja", 700, 700, 1280, 720)]
    [InlineData("ja", 1280, 720, 1280, 720)]
    public void The_prize_keeps_above_the_rule(string language, int width, int height, int toWidth, int toHeight)
    {
        var findings = FitCheck.Look(nameof(SubFormFestivalGetSub), language, width, height, resizedTo: (toWidth, toHeight));
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.PastPlate, StringComparison.Ordinal));
    }
}

/// <summary>The overseas cards' award counts keep a pixel of the card's ground between their digits' outline and its right line.</summary>
public sealed class AwardCountGroundTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void Each_count_stands_clear_of_its_cards_line(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormWorldWideSub)), language, width, height)[^1];
            var cards = scene.Items.Where(item => item.Element.StartsWith("SubFormWorldWideSub.Sprite#", StringComparison.Ordinal) && item.InsideOwnFrame is not null).ToList();
            var counts = scene.Items.Where(item => item.Text == "digits" && item.Element.StartsWith("SubFormWorldWideSub.Number#", StringComparison.Ordinal) && item.Element.EndsWith(']')).ToList();
            if (counts.Count < 12 || cards.Count < 6)
            {
                return $"only {counts.Count} counts on {cards.Count} cards";
            }

            return string.Join("\n", from count in counts
                                     let ink = count.Ink ?? count.Area
                                     let card = cards.Single(card => card.Area.Left <= ink.Left && ink.Right <= card.Area.Right && card.Area.Top <= ink.Top && ink.Bottom <= card.Area.Bottom)
                                     where ink.Right > card.InsideOwnFrame!.Value.Right - 1
                                     select $"{count.Element} at {ink} against {card.Element}'s line at {card.InsideOwnFrame!.Value.Right}");
        }));
}

/// <summary>An overseas card's trophy keeps a pixel of the card's ground between its base and a count of awards won at two digits.</summary>
public sealed class AwardCountTrophyTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void Ten_awards_won_stand_clear_of_the_trophy(string language, int width, int height)
    {
        var met = Isolation.Run(() =>
        {
            var (picture, items) = Still.Take(nameof(SubFormWorldWideSub) + "-all-won", language, width, height);
            var counts = items.Where(item => item.Text == "digits" && item.Element.StartsWith("SubFormWorldWideSub.Number#", StringComparison.Ordinal) && item.Element.EndsWith(']')).ToList();
            var won = counts.GroupBy(count => (count.Ink ?? count.Area).Top).Select(row => row.MinBy(count => (count.Ink ?? count.Area).Left)!).ToList();
            if (won.Count < 3)
            {
                return $"only {won.Count} rows of counts";
            }

            // The column just left of the count's outline, down its height, shows the card's ground and not the trophy's dark outline.
            return string.Join("\n", from count in won
                                     let ink = count.Ink ?? count.Area
                                     let x = (int)Math.Floor(ink.Left) - 1
                                     from y in Enumerable.Range((int)Math.Ceiling(ink.Top), (int)(ink.Bottom - ink.Top))
                                     let colour = picture[x, y]
                                     where (((colour >> 16) & 0xFF) + ((colour >> 8) & 0xFF) + (colour & 0xFF)) < 150
                                     select $"{count.Element} at {ink}: a dark pixel at ({x}, {y}) left of it");
        });
        Assert.True(met.Length == 0, met);
    }
}

/// <summary>Each trophy on the list of awards won stands within its own row, neither over the row before nor cut by the list's top.</summary>
public sealed class AwardListTrophyTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void Each_trophy_stands_in_its_row(string language, int width, int height)
    {
        var outside = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormFestivalTorofySub)), language, width, height)[^1];
            var trophies = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormFestivalTorofySub.Picture#", StringComparison.Ordinal) && item.InRow is not null).ToList();
            var rows = scene.Items.Where(item => item.Element.StartsWith("SubFormFestivalTorofySub.Box#", StringComparison.Ordinal) && item.InRow is not null).ToDictionary(item => item.InRow!, item => item.Area);
            if (trophies.Count < 5)
            {
                return $"only {trophies.Count} trophies";
            }

            return string.Join("\n", from trophy in trophies
                                     let ink = trophy.Ink ?? trophy.Area
                                     let row = rows[trophy.InRow!]
                                     where ink.Top < row.Top || ink.Bottom > row.Bottom
                                     select $"{trophy.Element} at {ink} out of its row at {row}");
        });
        Assert.True(outside.Length == 0, outside);
    }
}

/// <summary>The expansion's cost keeps a unit of the window's paper between its last letter and the Expand button.</summary>
public sealed class ExpansionCostTests
{
    /// <summary>The first plot's price, and the dearest, "1,800,000,000G", which the cost shrinks to hold.</summary>
    [Theory]
    [InlineData("en", 1280, 720, false)]
    [InlineData("ja", 700, 700, false)]
    [InlineData("en", 720, 1280, true)]
    [InlineData("en", 1280, 720, true)]
    [InlineData("ja", 853, 480, true)]
    public void The_cost_stands_clear_of_the_button(string language, int width, int height, bool dearest)
    {
        var met = Isolation.Run(() =>
        {
            var shot = Shot.Of(game =>
            {
                var last = Array.FindLastIndex(Data.townData, plot => plot.rockTerm_ > 0);
                if (dearest)
                {
                    AppData.GetInstance().save_.SetValue(AppData.SAVEI.TOWN_CAPACITY, last, false);
                }

                return new SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE.TOWN);
            });
            var scene = FitShot.Scenes(shot, language, width, height)[^1];
            var cost = scene.Items.Where(item => item.Text == "digits" && item.Element.StartsWith("SubFormExpansionSub.Number#", StringComparison.Ordinal)).ToList();
            var button = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormExpansionSub.Picture#", StringComparison.Ordinal) && Math.Abs(item.Area.Width - (94 * scene.UnitPixels)) < 2).ToList();
            if (cost.Count == 0 || button.Count != 1)
            {
                return $"{cost.Count} costs and {button.Count} buttons";
            }

            var right = cost.Max(digits => (digits.Ink ?? digits.Area).Right);
            var left = (button[0].Ink ?? button[0].Area).Left;
            return left - right >= scene.UnitPixels ? "" : FormattableString.Invariant($"the cost ends at {right}, {left - right:0.#} px short of the button at {left}");
        });
        Assert.True(met.Length == 0, met);
    }
}

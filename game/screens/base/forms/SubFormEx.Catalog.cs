/*
 * Builds a layout screen from an enum entry by reflection. MakeFormEditor puts "SubForm" before
 * the entry's name, looks that class up in this assembly and namespace, and calls its shortest
 * constructor with arguments from SampleFor. The names are the sole link between entries and
 * classes, so renaming a class without its entry still compiles and fails when that entry is asked
 * for.
 */
using System.Reflection;

namespace Glimmerfold.Screens;

// Every layout by name, for the developer menu.
public partial class SubFormEx
{
    /// <summary>The layouts' class names without "SubForm".</summary>
    public enum FORM_EDITOR
    {
        /// <summary>
        /// Spelling and case must match the class exactly, odd spellings included: Boot resolves to
        /// SubFormBoot. The values are implicit, so an entry inserted in the middle shifts the
        /// numbers of those after it.
        /// </summary>
        ActorListAll, ActorListBuilding, ActorListInfoFacility, ActorListInfo, ActorListSelect, ActorListStaff, ActorList, AppReview,
        AudienceExceed, Boot, Builded, BuildingAppear, BuildingBuildingInfoMaxLevel, BuildingBuildingInfo, BuildingBuild, BuildingButton,
        BuildingLocationInfo, BuildingLocation, Building, Build, CombinationDoubleContents, CombinationDoubleGenre, Combination,
        Commercialization, CompanyInfoNone, CompanyInfo, CompletionDoubleContents, CompletionDoubleGenre, Completion, ContentsList,
        ContentsShop, CrankIn, Curtain, DemandDetailComplete, DemandDetail, Demand, DialogInputName, DialogOK, DialogRankUpRank6Over,
        DialogRankUp, Dialog, DirectionalitySelect, DirectorEvolution1, DirectorSelectStaff, DirectorSelect, Ending, EventBuild,
        EventGenre, EventHappy, EventMoney, EventNormal, EventPoints, EventSad, Eventtrend, Event, EvolutionSales, Evolution,
        ExpansionEffect, Expansion, ExpGetFestival, ExpGet, Facility, Fade, FanListFanGet, FanList, FestivalApplication, FestivalGet,
        FestivalResult, FestivalTorofy, FilmFestivalInternational, FilmFestival, FlowControlFestivalAward,
        FlowControlFestivalInternational, FlowControlFestival, GameStart, Highscore, LocationExp, LongRun, MainBuildingIcon,
        MainviewButton, MainviewInfo, Manual, Menu, Mobilization, MovieInfo, MovieList, MovieTheaterDialogAgreement,
        MovieTheaterDialogBuild, MovieTheaterDialog, MovieTheaterSelectDisable, MovieTheaterUpgradeDialog, MovieTheaterUpgradeFix,
        MovieTheater, MsgBox, NewYear, Option, Original, PerformerDoubleByplayer, PerformerDoublePerfomer, PerformerSelect0, Performer,
        PersonalInfoAppear, PersonalInfoDirectorAgreement, PersonalInfoDirector, PersonalInfoPerformerScout, PersonalInfoPerformerSelect,
        PersonalInfoPerformer, PersonalInfoStaffAgreement, PersonalInfoStaffScount, PersonalInfoStaff, PersonalInfo,
        ProposalBaseDoubleContents, ProposalBaseDoubleGenre, ProposalBase, ProposalContentsDoubuleContents, ProposalContents,
        ProposalGenreDoubleGenre, ProposalGenre, Publicity, RankingTop, Ranking, RankUpReport, RankUp, Recital, RedCarpetAward, RedCarpet,
        Release, Rename, Result, ReviewScore, SaveDataMenu, SaveData, ScoreResult, Screenings, ScreenShot, SeasonReceipt, SelectLocation,
        Shooting5, ShootingCamera, ShootingEdit, ShootingInfo, ShootingLocation, ShootingScenario, ShootingSound, ShootingSpecialEffect,
        Shooting, SkillGetLevelUP, SkillGet, StaffList, StudioIcon, Suggestion, Talk, TeameSelect0, TeamList, TestNo1Child1,
        /// <summary>
        /// Max bounds the range check and names no layout; an entry placed after it would be
        /// refused.
        /// </summary>
        TestNo1Child3, TestNo1, TestNo2, Test, TitleFlow, Title, TownTalk, Trailer, TrophyList, WorldWide, Max,
    }

    /// <summary>A layout without its logic, showing its initial values.</summary>
    public static SubFormEx? MakeFormEditor(FORM_EDITOR id)
    {
        if (id is < 0 or >= FORM_EDITOR.Max)
        {
            return null;
        }

        // Comes after the range check, so a refused id loads nothing.
        TitleForm.LoadResource();
        // An entry without a matching class throws here instead of giving null.
        var layout = typeof(SubFormEx).Assembly.GetType($"{typeof(SubFormEx).Namespace}.SubForm{id}", throwOnError: true)!;
        // Non-public constructors count too, and the one with the fewest parameters needs the
        // fewest made-up arguments.
        var constructor = layout.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).MinBy(each => each.GetParameters().Length)!;
        // Arguments follow parameter order: a declared default wins, a TheaterInfo gets theater 0,
        // and the rest get null, which Invoke turns into zero for a value type. An exception
        // inside the constructor arrives wrapped in a TargetInvocationException.
        return (SubFormEx)constructor.Invoke([.. constructor.GetParameters().Select(SampleFor)]);
    }

    /// <summary>A variant that derives from another layout's logic has to be given that logic's arguments.</summary>
    private static object? SampleFor(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue
        : parameter.ParameterType == typeof(TheaterInfo) ? Running.Town.theaterManager.GetTheaterInfo(0)
        : null;
}

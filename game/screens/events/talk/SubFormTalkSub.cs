using System.Text.RegularExpressions;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A talk, page by page: one click completes the page and the next turns it.</summary>
public sealed partial class SubFormTalkSub : SubFormTalk
{
    /// <summary>What the Talk table writes in a cell that it does not use.</summary>
    public const string Unused = "dummy";

    /// <summary>The resource group that marks a speaker as one of the townsfolk.</summary>
    public const string TownsfolkGroup = "game";

    private const char PageBreak = '\t';

    private readonly string[] messages;
    private int page;

    /// <param name="msgCharaId">A message character when <paramref name="charaSheetId"/> is 0, otherwise a person.</param>
    /// <param name="charaName">Replaces the speaker's own name.</param>
    public SubFormTalkSub(string message, int msgCharaId, int charaSheetId, string? charaName)
        : this(FillNames(ExchangeSaftyMessage(message)), FindSpeaker(msgCharaId, charaSheetId)) => this.charaName = charaName ?? this.charaName;

    public SubFormTalkSub(string message, int picId, bool isTalkChara, string charaName)
        : this(ExchangeSaftyMessage(message), (charaName, picId, isTalkChara))
    {
    }

    private SubFormTalkSub(string text, (string Name, int PicId, bool IsTalkChara) speaker)
    {
        messages = text.Split(PageBreak);
        message = messages[0];
        (charaName, charaImageId, isDispTalkChara) = speaker;
    }

    /// <summary>The window for a row of the Talk table.</summary>
    /// <param name="arg">The script's text argument, which no talk uses.</param>
    /// <param name="charaId">-1 takes the row's own speaker.</param>
    public static SubFormTalkSub MakeTalkForm(int msgId, string? arg, int charaId, int sheetId)
    {
        var row = Data.talkData[msgId];
        var text = AppData.talks_[msgId];
        if (row.ForTalkNumber0 != ForTalkNumber.MAX_ID)
        {
            text = FillNumber(LT(text), "<0>", row.ForTalkNumber0);
            text = FillNumber(text, "<1>", row.ForTalkNumber1);
        }

        var (speaker, sheet) = charaId == -1 ? (row.charaIndex_, row.sheetId) : (charaId, sheetId);
        return new SubFormTalkSub(FillReference(text, row), speaker, sheet, null);
    }

    public static string FillReference(string text, TalkData row) =>
        row.referenceText == Unused ? text : text.Replace("<ref>", row.referenceText, StringComparison.Ordinal);

    /// <summary>A fact about the film of the running event; empty when it has none.</summary>
    public static string GetNum(ForTalkNumber talkNumber) => (talkNumber, Running.Town.MovieDataForEvent) switch
    {
        (ForTalkNumber.MOVIE_NAME, var film) => film?.TitleName ?? LT("映画"),
        (ForTalkNumber.MAKE_MOVIE_NUM, { } film) => Unit(film.CrankedInNumber, cs: false),
        (ForTalkNumber.BEST_PARAM_NAME, { } film) => LT(MOVIE_PARAM_NAME[(MovieParam)AppData.GetMaxIndex(film.GetParamValue())]),
        (ForTalkNumber.FIRST_AUDIENCE_NUM, { } film) => Comma(film.FirstAudienceNum),
        (ForTalkNumber.MOVIE_RANK, { } film) => Unit(film.Rank + 1, cs: false),
        _ => "",
    };

    /// <summary>Keeps placeholders that nothing filled from being read as markup.</summary>
    public static string ExchangeSaftyMessage(string message) => Placeholder().Replace(message, "[$1]").Replace("<po=m>", "", StringComparison.Ordinal);

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID._0)
        {
            return false;
        }

        if (messageBlock_.IsTyping)
        {
            messageBlock_.Flush();
            return false;
        }

        if (++page >= messages.Length)
        {
            return true;
        }

        message = messages[page];
        messageBlock_.Restart();
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    [GeneratedRegex("<([0-9])>")]
    private static partial Regex Placeholder();

    private static string FillNumber(string text, string placeholder, ForTalkNumber number) =>
        number == ForTalkNumber.MAX_ID ? text : text.Replace(placeholder, GetNum(number), StringComparison.Ordinal);

    private static string FillNames(string text) => Running.Root.save_ is not { } save ? text : text
        .Replace("<name>", save.GetValue(AppData.SAVES.PLAYER_NAME), StringComparison.Ordinal)
        .Replace("<company>", save.GetValue(AppData.SAVES.COMPANY_NAME), StringComparison.Ordinal);

    private static (string Name, int PicId, bool IsTalkChara) FindSpeaker(int id, int sheetId)
    {
        if (sheetId != 0)
        {
            var person = Running.Town.charaInfos[id];
            return (person.name, person.PicId, false);
        }

        var row = Data.msgCharaData[id];
        return (row.baseName_, row.picId_, row.res_ == TownsfolkGroup);
    }
}

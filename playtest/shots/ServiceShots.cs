/*
 * Lists shots of the forms that deal with outside services: connection, transfer, recommendations
 * and rewards. OverTitle and Transfer both boot the game and step it 240 times before opening
 * their form, so it stands over a game already running.
 */
using System.Threading;

namespace Glimmerfold.Playtest;

public sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        OverTitle(() => new ConnectForm(), frames: 13),
        OverTitle(() => new HttpForm((_, _) => Thread.Sleep(Timeout.Infinite), null)),
        OverTitle(MigrationForm.CreateMigration),
        Transfer(PelkoBase.MIGRATION_START, "-waiting"),
        Transfer(PelkoBase.MIGRATION_COMPLETE, "-complete"),
        OverTitle(() => new LineupForm([Recommendation()])),
        OverTitle(Reward),
        OverTitle(Reward, "-opening", frames: 2).Strip(7, 11),
    ];

    /// <summary>
    /// The form is made inside the stage, after the boot, so whatever make reads or changes belongs
    /// to the booted game. The shot is named after T plus the suffix, so two shots of one form need
    /// different suffixes.
    /// </summary>
    private static Shot OverTitle<T>(Func<T> make, string suffix = "", int frames = 60)
        where T : FormBase => new(typeof(T).Name + suffix, game =>
    {
        game.Boot().Step(240);
        game.Open(make(), frames);
    });

    /// <summary>A transfer begun is watched on its server and cancelled there, so the shot gives it one.</summary>
    private static Shot Transfer(int state, string suffix) => new(nameof(ServiceHost) + suffix, game =>
    {
        game.Boot().Step(240);
        StandInServer.Connect(game, state);
        game.Open(new ServiceHost(state), 60);
    });

    private static TapjoyForm Reward()
    {
        MyTapjoy.GetInstance().AddBalance(120);
        return new TapjoyForm(TapjoyForm.TYPE_GET_TAP_JOY);
    }

    private static LineupData Recommendation()
    {
        string text = Language.Japanese() ? "港町の小さな劇場を\n大入り満員にしよう！" : "Fill every seat of a\nlittle harbor theater!";
        var entry = new LineupData();
        entry.Load(1, $"{text}@https://example.org/@@0@1,0");
        // The archive is disposed when the method returns, so the image has to be loaded into the
        // entry before that.
        using var art = new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "billing.dat")!);
        entry.LoadImage(art.GetData("mascot.png")!);
        return entry;
    }
}

/*
 * Update advances each modifier by one frame and writes the resulting offset, scale, angle or
 * alpha into the component, where the renderer picks them up. Modifiers that have ended are
 * gathered first and dealt with after the loop: the destroy flag decides whether the whole entity
 * goes or only its modifier. The list is emptied at the end of each update.
 */
using static Glimmerfold.Entities.ModifyAnimationComponent.Type;

namespace Glimmerfold.Entities;

/// <summary>Plays the timed sprite modifiers: pops, swings, fades and the like.</summary>
public class ModifyAnimatinSystem : BaseSystem, IInitSystem, IUpdateSystem
{
    private const int Opaque = 255;

    private readonly List<Entity> removeList_ = [];
    private Subset subset_ = null!;

    public void Init(World world) => subset_ = world.GetSubSet(Filter.And(ComponentType.ModifyAnimation));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            if (!Advance(entity.modifyAnimation))
            {
                removeList_.Add(entity);
            }
        }

        foreach (Entity entity in removeList_)
        {
            if (entity.modifyAnimation.destroy)
            {
                entity.Destroy(removeFromManager: true);
            }
            else
            {
                entity.RemoveModifyAnimation();
            }
        }

        removeList_.Clear();
    }

    /// <summary>Answers whether the modifier goes on.</summary>
    private static bool Advance(ModifyAnimationComponent m)
    {
        // A one-shot of zero length ends here, before Apply can divide by that length.
        if (!m.loop && m.maxFrame == 0)
        {
            return false;
        }

        // A negative starting frame works as a delay: from -5, five updates change nothing and the
        // sixth plays frame 0.
        int frame = m.frame++;
        if (frame < 0)
        {
            return true;
        }

        // The last frame is played as well, so a maxFrame of 10 takes eleven updates, 0 to 10,
        // whether it then ends or starts again.
        Apply(m, frame, m.maxFrame);
        if (frame >= m.maxFrame && m.loop)
        {
            m.frame = 0;
        }

        return frame < m.maxFrame || m.loop;
    }

    private static void Apply(ModifyAnimationComponent m, int frame, int length)
    {
        // Types without a case here only have their frames counted. Rotate is one:
        // ProjectileSystem sets its angle.
        switch (m.type)
        {
            case Pop:
                int half = length / 2;
                // The hop takes the first half. With length 10, frame 2 is 40 percent of 180
                // degrees, so 72, close to the top of the 13-unit rise.
                m.y = Wave(Math.Min(frame * 100 / half, 100), 180) * -13;
                m.scaleY = Graph.Easing(0.25f, 1, 7, frame, -80);
                m.angle = (int)(Wave((frame - half) * 100 / half, 360) * 4);
                break;
            case Swing:
                // 1800 degrees make five full waves over the length, each reaching 3 either way.
                m.angle = (int)(Wave(Math.Min(frame * 100 / length, 100), 1800) * 3);
                break;
            case Fold:
                m.scaleX = Graph.Easing(1f, 0, length, frame, 100);
                m.scaleY = Graph.Easing(1, 1.5f, length, frame, 100);
                m.alpha = Graph.Easing(Opaque, 0, length, frame, 100);
                break;
            case Blink:
                m.scaleX = frame % 2;
                break;
            case Shake:
                // The sway alternates sides and dies down: with length 10 the frames give -5, 4,
                // -4, 3 and so on to 0.
                m.x = (length - frame) / 2 * (frame % 2 == 0 ? -1 : 1);
                break;
            case FadeOut:
                m.alpha = Graph.Easing(Opaque, 0, length, frame, -100);
                break;
            case FadeIn:
                m.alpha = Graph.Easing(0, Opaque, length, frame, 100);
                break;
            case Tornado:
                m.angle = frame * 45 % 360;
                break;
        }
    }

    private static float Wave(int percent, int degrees) => FastMath.Sin(percent * degrees / 100);
}

namespace Glimmerfold.Entities;

/// <summary>Full-screen wipes between scenes. The game's own screens use the curtain instead.</summary>
[Glimmerfold.Utilities.NotSerialized]
public partial class TransitionSystem : BaseSystem
{
    public const int TRANSITION_CURTAIN = 1, TRANSITION_FALL = 2, TRANSITION_DIAGONAL = 3, TRANSITION_CIRCLE = 4, TRANSITION_DIAGONAL_R = 5;

    public delegate void DelegateFunction();

    /// <summary>Covers the screen, calls back, and uncovers it. With <paramref name="changeScene"/> the next scene uncovers.</summary>
    public static void MakeTransition(int type, DelegateFunction? func, bool changeScene, int baseColor) =>
        AppData.Push(new TransitionForm(type, func, changeScene, baseColor));

    /// <summary>The form that plays one wipe.</summary>
    public sealed partial class TransitionForm(int type, DelegateFunction? func, bool changeScene, int baseColor) : MyFormBase(AppData.FORMID_TRANS)
    {
        public const int PROCESS_BEFORE = 0, PROCESS_AFTER = 1;
        public const int CURTAIN_PRODUCION_TIME = 60, FALL_PRODUCION_TIME = 80, DIAGONAL_PRODUCION_TIME = 120, CIRCLE_PRODUCION_TIME = 120;

        /// <summary>Zero for an unknown type, which neither plays nor ends.</summary>
        private readonly int maxFrame_ = type switch
        {
            TRANSITION_CURTAIN => CURTAIN_PRODUCION_TIME,
            TRANSITION_FALL => FALL_PRODUCION_TIME,
            TRANSITION_DIAGONAL or TRANSITION_DIAGONAL_R => DIAGONAL_PRODUCION_TIME,
            TRANSITION_CIRCLE => CIRCLE_PRODUCION_TIME,
            _ => 0,
        };

        private int frame_;
        private int process_ = PROCESS_BEFORE;

        private int Midpoint => maxFrame_ / 2;

        public override string ToString() => "TransitionForm:";

        public override bool Update()
        {
            frame_ = NextCount(frame_);
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
            if (maxFrame_ > 0)
            {
                UpdateProdcutin();
            }

            return true;
        }

        /// <summary>Counts a second frame, so a wipe takes half its length in updates.</summary>
        public bool UpdateProdcutin()
        {
            frame_ = NextCount(frame_);
            if (frame_ > maxFrame_)
            {
                return Pop(1);
            }

            if (frame_ == Midpoint)
            {
                ExeFunction();
                process_ = PROCESS_AFTER;
            }

            return true;
        }

        public void ExeFunction()
        {
            func?.Invoke();
            if (changeScene)
            {
                formMan_.PushTmpTransStack(this);
            }
        }
    }
}

namespace Tumbletrack.Content;

/// <summary>
/// A puppeteer's words for posing a figure, in degrees. Limbs swing forwards, spread outwards and bend the natural way
/// on either side; bodies pitch forwards, yaw to their right and roll to their left.
/// </summary>
internal static class Posing
{
    private const float LegLength = 0.25f;

    /// <summary>A wave that runs through one cycle as <paramref name="cycles"/> goes from 0 to 1.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back once in each cycle, like a bouncing ball.</summary>
    public static float Hop(float cycles) => MathF.Abs(MathF.Sin(cycles * MathF.PI));

    extension(Pose pose)
    {
        public Pose Lift(float up, float forward = 0f, float right = 0f) => pose.Move(Bones.Base, right, up, forward);

        public Pose Squash(float height) => pose.Stretch(Bones.Base, height);

        /// <summary>Tips the whole figure about its feet.</summary>
        public Pose Tilt(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Bones.Base, pitch, yaw, roll);

        /// <summary>Turns the whole figure about its middle.</summary>
        public Pose Tumble(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Bones.Pelvis, pitch, yaw, roll);

        public Pose Lean(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Bones.Spine, pitch, yaw, roll);

        public Pose Look(float down, float yaw = 0f, float roll = 0f) => pose.Turn(Bones.Head, down, yaw, roll);

        public Pose Tail(float up, float wag = 0f) => pose.Turn(Bones.Tail, up, wag);

        public Pose Ears(float back, float droop = 0f) => pose.Turn(Bones.Ears.Right, -back, 0f, -droop)
            .Turn(Bones.Ears.Left, -back, 0f, droop);

        public Pose Wings(float up, float forward = 0f) => pose.Turn(Bones.Wings.Right, 0f, -forward, up)
            .Turn(Bones.Wings.Left, 0f, forward, -up);

        /// <param name="sweep">Carries a spread arm round to the front.</param>
        /// <param name="wrist">At 90 a weapon carries on the line of the arm.</param>
        public Pose RightArm(float swing, float spread = 0f, float bend = 0f, float sweep = 0f, float wrist = 0f) =>
            pose.Turn(Bones.UpperArms.Right, -swing, -sweep, spread).Turn(Bones.Forearms.Right, -bend).Turn(Bones.Hands.Right, wrist);

        public Pose LeftArm(float swing, float spread = 0f, float bend = 0f, float sweep = 0f) =>
            pose.Turn(Bones.UpperArms.Left, -swing, sweep, -spread).Turn(Bones.Forearms.Left, -bend);

        public Pose Arms(float swing, float spread = 0f, float bend = 0f, float sweep = 0f) =>
            pose.RightArm(swing, spread, bend, sweep).LeftArm(swing, spread, bend, sweep);

        /// <summary>Draws the arms out, since at their own length they barely clear so big a head.</summary>
        public Pose Reaching(float length = 1.25f) => pose.Scale(Bones.UpperArms.Right, length).Scale(Bones.UpperArms.Left, length);

        public Pose RightLeg(float swing, float bend = 0f, float spread = 0f, float toe = 0f) =>
            pose.Turn(Bones.Thighs.Right, -swing, 0f, spread).Turn(Bones.Calves.Right, bend).Turn(Bones.Feet.Right, toe);

        public Pose LeftLeg(float swing, float bend = 0f, float spread = 0f, float toe = 0f) =>
            pose.Turn(Bones.Thighs.Left, -swing, 0f, -spread).Turn(Bones.Calves.Left, bend).Turn(Bones.Feet.Left, toe);

        public Pose Legs(float swing, float bend = 0f, float spread = 0f, float toe = 0f) =>
            pose.RightLeg(swing, bend, spread, toe).LeftLeg(swing, bend, spread, toe);

        /// <summary>Bends the knees and lowers the hips so that the feet stay flat on the ground.</summary>
        public Pose Crouch(float degrees, float spread = 4f) => pose.Legs(degrees, 2f * degrees, spread, -degrees)
            .Move(Bones.Pelvis, y: LegLength * (MathF.Cos(degrees * Maths.DegToRad) - 1f));

        public Pose Happy() => pose.Scale(Bones.Eyes, FigureBuilder.Sunk).Showing(Bones.HappyEyes);

        public Pose Dazed() => pose.Scale(Bones.Eyes, FigureBuilder.Sunk).Showing(Bones.CrossedEyes).Shout();

        public Pose Shout() => pose.Showing(Bones.OpenMouth).Turn(Bones.Jaw, 28f);

        public Pose Flipped() => pose.Mirrored(bone => bone.Contains(" R ") ? bone.Replace(" R ", " L ") : bone.Replace(" L ", " R "));

        private Pose Showing(string expression) => pose.Scale(expression, 1f / FigureBuilder.Sunk);
    }

    extension(ClipBuilder clip)
    {
        /// <summary>A key looks the same after half a turn, so a loop needs no more than that.</summary>
        public ClipBuilder WindKey(int halfTurns) => clip.Spin(Bones.Key, new(0f, 0f, 180f * halfTurns));

        public ClipBuilder Blink(float time) => clip
            .Scale(Bones.Eyes, time, 1f).Scale(Bones.Eyes, time + 0.06f, new Vector3(1f, 0.08f, 1f)).Scale(Bones.Eyes, time + 0.16f, 1f);
    }
}

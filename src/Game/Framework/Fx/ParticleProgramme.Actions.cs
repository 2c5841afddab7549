/*
 * Carries out the single steps of a programme, each described by its action type, targets and
 * delay. RunFor handles destruction and emission itself, and hands the rest to Change only while
 * targetTransform is live. In Change, the on and off forms of an action share one case, where a
 * comparison with the first of the two gives the value to set.
 */
namespace Tumbletrack.Game;

public sealed partial class ParticleProgramme
{
    public enum ActionEnum
    {
        /// <summary>
        /// The value of an actionType left unset; it matches no case, so such a step does nothing.
        /// </summary>
        NONE,
        DESTROY,
        DESTROY_IF_NOCHILD,
        EMIT_ON,
        EMIT_OFF,
        EMIT_OFF_IF_NOCHILD,
        ATTACH_CHILD,
        DETACH_CHILD,
        ACTIVATE,
        DEACTIVATE,
        ENABLE_BEHAVIOURS,
        DISABLE_BEHAVIOURS,
        ENABLE_SCRIPTS,
        DISABLE_SCRIPTS,
        ENABLE_COLLIDER,
        DISABLE_COLLIDER,
        ENABLE_RENDERERS,
        DISABLE_RENDERERS,
    }

    /// <summary>One step of a programme.</summary>
    public sealed class ProgrammeAction
    {
        public ActionEnum actionType;

        /// <summary>The destroying actions and the tests for children fall back on the programme's own object; the rest need it.</summary>
        public Node? targetTransform;

        public ParticleEmitter? targetEmitter;
        public ParticleEmitter? targetParticleSystem;
        public int para1;

        /// <summary>The delay of a destruction, in seconds.</summary>
        public float paraF;

        internal void RunFor(Node programme)
        {
            var subject = targetTransform ?? programme;
            switch (actionType)
            {
                case ActionEnum.DESTROY:
                // The condition belongs to this label alone; DESTROY needs no test. When children
                // remain, the action drops to the default case, and as Change has no case for it,
                // nothing happens in this run.
                case ActionEnum.DESTROY_IF_NOCHILD when subject.Children.Count == 0:
                    subject.Destroy(paraF);
                    break;
                case ActionEnum.EMIT_ON:
                    // The two emitter fields are driven differently, one by its emission flag and
                    // the other by play and stop; either may be null, and both act if set.
                    targetEmitter?.Emitting = true;
                    targetParticleSystem?.Play();
                    break;
                case ActionEnum.EMIT_OFF:
                case ActionEnum.EMIT_OFF_IF_NOCHILD when subject.Children.Count == 0:
                    targetEmitter?.Emitting = false;
                    targetParticleSystem?.Stop();
                    break;
                default:
                    // There is no fallback here, as a step such as DEACTIVATE without a target
                    // would otherwise hit the programme's own object.
                    if (targetTransform.IsLive()) Change(subject, programme);
                    break;
            }
        }

        private static void SetEnabled<T>(Node target, bool enabled) where T : Component
        {
            foreach (var component in target.GetAll<T>()) component.Enabled = enabled;
        }

        private void Change(Node target, Node programme)
        {
            switch (actionType)
            {
                case ActionEnum.ATTACH_CHILD:
                    target.Parent = programme;
                    break;
                case ActionEnum.DETACH_CHILD:
                    target.Parent = null;
                    break;
                case ActionEnum.ACTIVATE or ActionEnum.DEACTIVATE:
                    target.SetActiveDeep(actionType == ActionEnum.ACTIVATE);
                    break;
                case ActionEnum.ENABLE_BEHAVIOURS or ActionEnum.DISABLE_BEHAVIOURS:
                    // Component is the base of the script, collider and renderer types, so this
                    // pair also covers what the three narrower pairs below switch.
                    SetEnabled<Component>(target, actionType == ActionEnum.ENABLE_BEHAVIOURS);
                    break;
                case ActionEnum.ENABLE_SCRIPTS or ActionEnum.DISABLE_SCRIPTS:
                    SetEnabled<Script>(target, actionType == ActionEnum.ENABLE_SCRIPTS);
                    break;
                case ActionEnum.ENABLE_COLLIDER or ActionEnum.DISABLE_COLLIDER:
                    SetEnabled<Collider>(target, actionType == ActionEnum.ENABLE_COLLIDER);
                    break;
                case ActionEnum.ENABLE_RENDERERS or ActionEnum.DISABLE_RENDERERS:
                    SetEnabled<Renderer>(target, actionType == ActionEnum.ENABLE_RENDERERS);
                    break;
            }
        }
    }
}

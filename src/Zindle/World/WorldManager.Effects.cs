/*
 * Shows a blow as sound, coloured effects, drifting numbers and a flash of the screen.
 * PrintDmgLabels and PlayHitEffect both split a Blow into its physical part and its elements, and
 * colour the elements through ColorOf. Labels and effects come from the pools LIST_DMG_LBL and
 * LIST_HIT_EFFECT, so each use sets place, look and sorting order afresh. Labels and effects count
 * their orders separately, both through TakeOrder.
 */
namespace Zindle.World;

// How a blow looks and sounds.
public sealed partial class WorldManager
{
    private const float DAMAGE_LABEL_Y = 0.07f, GAIN_LABEL_Y = 0.031f, LABEL_PITCH = 0.039f;
    private const float LABEL_DRIFT = 0.3f;
    private const float HIT_EFFECT_Y = 0.06f;

    private int mCurrentDmgLblOrder;
    private int mCurrentHitEffectOrder;

    /// <summary>
    /// Works by offset, so ColorId must list its element colours from FIRE on in the same order as
    /// ElementalId; reordering one enum alone would miscolour labels and effects.
    /// </summary>
    private static ColorId.ID ColorOf(ElementalId.ID element) => ColorId.ID.FIRE + (element - ElementalId.ID.FIRE);

    /// <summary>Hands out sorting orders, so that what comes later is drawn on top.</summary>
    private static int TakeOrder(ref int counter)
    {
        int order = counter;
        // Starts again at 0 after handing out MAX_INT_VALUE, so the counter never grows past that
        // limit.
        counter = order < GameConst.MAX_INT_VALUE ? order + 1 : 0;
        return order;
    }

    private static void PlayEffectSound(EffectId.ID id) => Se.Play(id switch
    {
        EffectId.ID.SLASH or EffectId.ID.STING => SoundId.ID.SE_ATK_SLASH,
        EffectId.ID.PUNCH => SoundId.ID.SE_ATK_BLOW,
        EffectId.ID.SHOCKWAVE => SoundId.ID.SE_ATK_SHOCK,
        _ => SoundId.ID.SE_ZERO,
    });

    /// <summary>The physical part in white with each element stacked above it, or only the total if the player prefers.</summary>
    private void PrintDmgLabels(BaseObj target, Blow blow)
    {
        // The total is wrapped as a purely physical blow, so the loop below finds no element and
        // only the white label appears.
        Blow shown = Options.mDamageDetailFlg ? blow : new Blow(blow.Total);
        var pos = new Vector2(target.GetPosX(), DAMAGE_LABEL_Y);
        float drift = -target.Facing * LABEL_DRIFT;
        PrintDmgLabel(pos, ColorId.ID.WHITE, drift, MyLongUtil.Long2Str(shown.Physical));
        // Runs from DARK down to FIRE, so FIRE ends up highest. Absent elements leave no gap: with
        // two present, the labels stand at 0.07, 0.109 and 0.148.
        for (ElementalId.ID element = ElementalId.ID.DARK; element >= ElementalId.ID.FIRE; element--)
        {
            if (shown[element] > 0)
            {
                pos.Y += LABEL_PITCH;
                PrintDmgLabel(pos, ColorOf(element), drift, MyLongUtil.Long2Str(shown[element]));
            }
        }
    }

    private void PrintExpLabel(BaseObj target, long value)
    {
        string text = "Exp" + MyLongUtil.Long2Str(value);
        PrintDmgLabel(new(target.GetPosX(), GAIN_LABEL_Y), ColorId.ID.SKY_ORANGE, -target.Facing * LABEL_DRIFT, text);
    }

    private void PrintDmgLabel(Vector2 pos, ColorId.ID color, float drift, string str)
    {
        DamageLabel label = GetDmgLabel();
        label.GameObject.SetLocalPositionXY(pos.X, pos.Y);
        label.UpdateString(str);
        label.SetColor(color);
        label.SetSortingOrder(TakeOrder(ref mCurrentDmgLblOrder));
        label.DoAction(drift);
    }

    /// <summary>A white effect, then an echo of it in the colour of each element of the blow.</summary>
    private void PlayHitEffect(BaseObj target, EffectId.ID id, Blow blow)
    {
        // Leaves before the sound as well, so other effect ids are neither seen nor heard here.
        if (id is not (EffectId.ID.SLASH or EffectId.ID.STING or EffectId.ID.PUNCH or EffectId.ID.SHOCKWAVE))
        {
            return;
        }

        PlayEffectSound(id);
        var offset = new Vector2(0f, HIT_EFFECT_Y);
        SubPlayHitEffect(target, id, ColorId.ID.WHITE, offset, 0f);
        float echoDelay = id switch { EffectId.ID.PUNCH => 0.12f, EffectId.ID.SHOCKWAVE => 0.03f, _ => 0.06f };
        // Counts only the elements present, and is raised before use so that the first echo trails
        // the white effect. A slash with two elements echoes at 0.06 and 0.12, whichever elements
        // they are.
        int echoes = 0;
        for (ElementalId.ID element = ElementalId.ID.FIRE; element <= ElementalId.ID.DARK; element++)
        {
            if (blow[element] > 0)
            {
                // Only a punch scatters its echoes, by up to 0.04 sideways and 0.02 up or down;
                // the others land exactly on the white effect.
                Vector2 scatter = id == EffectId.ID.PUNCH ? new(Jitter(0.04f), Jitter(0.02f)) : Vector2.Zero;
                SubPlayHitEffect(target, id, ColorOf(element), offset + scatter, ++echoes * echoDelay);
            }
        }

        static float Jitter(float reach) => RandomManager.Instance.GetFloatRand(-reach, reach);
    }

    /// <param name="offset">From the target's feet.</param>
    private void SubPlayHitEffect(BaseObj target, EffectId.ID id, ColorId.ID color, Vector2 offset, float delay)
    {
        Effect effect = GetHitEffect();
        effect.GameObject.SetLocalPositionXY(target.GetPosX() + offset.X, target.GetPosY() + offset.Y);
        // The effect is turned opposite to the way the target faces.
        effect.PlayEffect(id, color, leftFlg: !target.IsLeft(), delay);
        effect.SetSortingOrder(TakeOrder(ref mCurrentHitEffectOrder));
    }

    private DamageLabel GetDmgLabel() => LIST_DMG_LBL.Next();

    private Effect GetHitEffect() => LIST_HIT_EFFECT.Next();

    /// <summary>
    /// Flashes go through here so that the player's option to switch them off is respected.
    /// </summary>
    private void Flash(ColorId.ID color, float time)
    {
        if (Options.mScreenFlashFlg)
        {
            mScene.FLASH_PANEL.DoFlash(color, time);
        }
    }
}

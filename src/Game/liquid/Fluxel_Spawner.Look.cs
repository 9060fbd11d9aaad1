/*
 * Keeps the liquid's appearance in step with the spawner's fields and watches whether a shape has
 * filled with droplets. ApplyMaterialParams runs for droplets as they are emitted or refreshed, so
 * it is called very often and each setter below it compares before writing. The fill check is a
 * separate routine steered by three shared flags: running, break requested and complete.
 * StartCheckingFillShape reads them, CheckOnFill sets and clears them, and ResetFillCheck asks for
 * a stop.
 */
using System.Collections;
using Engine;
using Engine.Physics;

namespace Game.Liquid;

public partial class Fluxel_Spawner
{
    /// <summary>
    /// One shared wait object, so a check that runs every physics step does not allocate one each
    /// time.
    /// </summary>
    static readonly WaitForFixedUpdate FixedStep = new();

    /// <summary>Pushes the look parameters of the spawner's kind to its material and the colour table.</summary>
    public void ApplyMaterialParams()
    {
        // A material assigned beforehand is kept; otherwise one is fetched on first use and
        // reused.
        WaterMaterial ??= MultiColorManager.SurfaceMaterial();
        // A kind that matches no case leaves the material's values, the stroke and the sorting
        // untouched.
        switch (FluxelType)
        {
            case "Refracting":
                SetRefractingWaterparams(Intensity, Distortion, DistortionSpeed);
                StrokeCheck();
                SortingCheck();
                break;
            case "Toon":
                SetToonWaterparams(FillColor, StrokeColor, AlphaCutOff, AlphaStroke);
                // The stroke colour travels with the scheme here, which is why this case does
                // without StrokeCheck.
                MultiColorManager.SetColorScheme(ColorScheme, WaterMaterial, FillColor, StrokeColor, AlphaCutOff, AlphaStroke);
                SortingCheck();
                break;
            case "Regular":
                _lastFillColor = FillColor;
                SetRegularWaterparams(FillColor, StrokeColor, AlphaCutOff, AlphaStroke);
                StrokeCheck();
                SortingCheck();
                break;
        }
    }

    /// <summary>
    /// Only the two floats go to the material. The fill colour reaches the screen through the
    /// droplets' own sprites, and the stroke through StrokeCheck.
    /// </summary>
    public void SetRegularWaterparams(Color fill, Color fresnel, float alphaCutoff, float multiplier)
    {
        SetFloat("_constant", multiplier);
        SetFloat("_botmcut", alphaCutoff);
    }

    public void SetToonWaterparams(Color fill, Color stroke, float alphaCutoff, float alphaStroke)
    {
        SetColor("_Color", fill);
        SetColor("_StrokeColor", stroke);
        SetFloat("_Cutoff", alphaCutoff);
        SetFloat("__Cutoff", alphaCutoff);
        SetFloat("_Stroke", alphaStroke);
    }

    public void SetRefractingWaterparams(float intensity, float mag, float speed)
    {
        SetFloat("_AmountOfTintColor", intensity);
        // Scaled by ten on the way out: the default Distortion of 0.5 is written as 5.
        SetFloat("_Mag", mag * 10f);
        SetFloat("_Speed", speed * 10f);
    }

    // The material counts every write as a change, so unchanged values are not written again.
    void SetFloat(string name, float value)
    {
        if (WaterMaterial != null && WaterMaterial.GetFloat(name) != value) WaterMaterial.SetFloat(name, value);
    }

    void SetColor(string name, Color value)
    {
        if (WaterMaterial != null && WaterMaterial.GetColor(name) != value) WaterMaterial.SetColor(name, value);
    }

    void StrokeCheck()
    {
        // The remembered colour starts at DefaultStroke, so a spawner left at that colour writes
        // nothing to the shared table.
        if (StrokeColor == _lastStrokeColor) return;
        _lastStrokeColor = StrokeColor;
        MultiColorManager.SetFresnelColor(StrokeColor);
    }

    void SortingCheck()
    {
        // The remembered value starts at 0, so a Sorting of 0 is not pushed until some other value
        // has been.
        if (Sorting == _lastSorting) return;
        _lastSorting = Sorting;
        MultiColorManager.SetSorting(Sorting);
    }

    /// <summary>Keeps the settings of droplets placed some other way in step with the spawner, once per frame.</summary>
    public IEnumerator UpdateQuietParticleProperties()
    {
        // Has no end of its own and reads the array anew each frame, so a set rebuilt by
        // SetupParticles is picked up. Scale, trail and shrinking are left alone because the
        // droplets are not being emitted.
        while (true)
        {
            foreach (var go in WaterDropsObjects)
            {
                var drop = Droplet(go);
                if (drop != null) Refresh(drop, emitting: false);
            }
            yield return null;
        }
    }

    /// <summary>Starts the fill check of <see cref="ShapeFillCollider2D"/> unless one runs or has completed.</summary>
    public void StartCheckingFillShape()
    {
        if (_checkOnFillRunning || _checkOnFillComplete || ShapeFillCollider2D == null) return;
        StartRoutine(CheckOnFill(ShapeFillCollider2D, ShapeFillAccuracy));
    }

    /// <summary>Lets a new fill check start: 0.2 s from now the running one stops and the completion is forgotten.</summary>
    public void RestoreCheckingFillShape()
    {
        // SetupParticles calls this after every rebuild, and an inactive spawner skips it.
        if (!GameObject.ActiveInHierarchy) return;
        StartRoutine(ResetFillCheck());
    }

    IEnumerator ResetFillCheck()
    {
        yield return new WaitForSeconds(0.2f);
        // CheckOnFill reads this flag at the top of its next pass and clears it on the way out.
        _breakCheckOnFill = true;
        _checkOnFillComplete = false;
    }

    /// <summary>Once per physics step, counts the droplets inside <paramref name="shapeCollider"/> until enough are in.</summary>
    public IEnumerator CheckOnFill(Collider2D shapeCollider, float accuracy)
    {
        _checkOnFillRunning = true;
        while (!_breakCheckOnFill)
        {
            int count = 0;
            foreach (var go in WaterDropsObjects)
            {
                var drop = Droplet(go);
                // A droplet counts by its centre point, and only while it is out; parked droplets
                // lying inside the shape are ignored.
                if (drop != null && drop.Active && drop.GameObject.ActiveInHierarchy && shapeCollider.OverlapPoint(drop.Transform.Position.ToVector2())) count++;
            }
            // The target is the full slot count for a normal spawner, but only the droplets
            // emitted so far for a filler. With accuracy 0.5 and a DropCount of 100, 50 droplets
            // inside are enough; an expected count of 0 completes on the first pass.
            int expected = FluxelEmissionType == EmissionType.FillerCollider ? DropsUsed : DropCount;
            if (accuracy * expected <= count)
            {
                InvokeOnShapeFill(GameObject, null);
                Debug.Log("Fill Event sucessful Complete! : droplives:" + DropsUsed + "   // " + (int)(accuracy * DropsUsed) + "within the target");
                _breakCheckOnFill = true;
                _checkOnFillComplete = true;
                break;
            }
            yield return FixedStep;
        }
        // Both flags drop however the loop ended. The complete flag stays up and keeps
        // StartCheckingFillShape from starting again until ResetFillCheck lowers it.
        _checkOnFillRunning = false;
        _breakCheckOnFill = false;
    }
}

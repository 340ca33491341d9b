/*
 * Mirrors boosters into saved records, matched by name. The states list is what gets saved, and
 * _statesMap indexes the same record objects. Init rebuilds the index and adds missing records;
 * from OnEnable to OnDisable each reported change is written into its record. RestoreState carries
 * data the other way, from records to boosters.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>A group of the save model that keeps a record for each of its boosters, and updates it as the booster changes.</summary>
public abstract class AbsBoostersData<S, B> : DataAsset, ObjectSerializer.Callbacks where S : BoosterState, new() where B : Booster
{
    private readonly Dictionary<string, S> _statesMap = [];

    [JsonInclude] public List<S> states { get; private set; } = [];

    /// <summary>Makes every booster what its record says; one with an empty record goes back to its start.</summary>
    public virtual void RestoreState()
    {
        foreach (var booster in GetBoosters())
        {
            booster.Reset();
            if (!_statesMap.TryGetValue(booster.name, out var state))
            {
                Log.Warning("No booster state found to apply with name {0}", booster.name);
            }
            else if (!state.isEmpty)
            {
                booster.Restore(state);
            }
        }
    }

    /// <summary>
    /// Replaces only the records; the boosters keep their state until RestoreState runs.
    /// </summary>
    public void Reset()
    {
        states = [];
        Init();
    }

    public void OnAfterSerialize() { }

    public void OnAfterDeserialize() => Init();

    public abstract IEnumerable<B> GetBoosters();

    protected abstract void RegisterForChanges(B booster, Action<B> callback);

    protected abstract void UnregisterFromChanges(B booster, Action<B> callback);

    protected override void OnEnable()
    {
        Init();
        foreach (var booster in GetBoosters())
        {
            RegisterForChanges(booster, OnBoosterStateChanged);
        }
    }

    protected override void OnDisable()
    {
        foreach (var booster in GetBoosters())
        {
            UnregisterFromChanges(booster, OnBoosterStateChanged);
        }
    }

    private void Init()
    {
        // Entries left from a replaced list would hide missing records from the check below, and
        // changes would go into records no longer in states.
        _statesMap.Clear();
        foreach (var state in states)
        {
            // With duplicate names the later record wins the index, though both stay in the list.
            _statesMap[state.name] = state;
        }

        foreach (var booster in GetBoosters().Where(booster => !_statesMap.ContainsKey(booster.name)))
        {
            // One object goes into both collections, so persisting through the index also updates
            // the saved list.
            states.Add(_statesMap[booster.name] = new S { name = booster.name });
        }
    }

    private void OnBoosterStateChanged(B booster)
    {
        if (_statesMap.TryGetValue(booster.name, out var state))
        {
            booster.Persist(state);
        }
        else
        {
            Log.Warning("No booster state found to persist with name {0}", booster.name);
        }
    }
}

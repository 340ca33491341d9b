/*
 * Builds aircraft and people in the app of the base class and checks their size and their motion,
 * and that the icon names lead to files. Motion is tested by advancing frames and comparing a
 * transform or a swing value before and after, so a test must leave time for a change to settle
 * before it looks.
 */
using System.IO;

namespace Tarsel.Tests;

public class ModelTests : AppTest
{
    [Theory]
    [InlineData(AirportClass.Local, 11, 12)]
    [InlineData(AirportClass.Business, 14, 13)]
    [InlineData(AirportClass.Domestic, 19, 18)]
    [InlineData(AirportClass.International, 24, 22)]
    [InlineData(AirportClass.Intercontinental, 28, 26)]
    public void Aircraft_stand_on_their_wheels_within_the_room_of_their_class(AirportClass aircraftClass, float length, float span)
    {
        const float SLACK = 0.4f;
        var designs = Fleet.all.Where(design => design.aircraftClass == aircraftClass).ToList();
        // Also keeps Assert.All from passing on an empty list.
        Assert.True(designs.Count >= 2);
        Assert.All(designs, design =>
        {
            var bounds = Build(root => AircraftModel.Build(root, design)).root.Require<MeshView>().mesh.bounds;
            Assert.Equal(0, bounds.min.Y, 0.02f);
            // A model may not be smaller than its design claims nor larger than its class allows.
            // For Local, with a span of 12, the width may reach 12.4.
            Assert.InRange(bounds.size.X, design.span - SLACK, span + SLACK);
            Assert.InRange(bounds.size.Z, design.length - SLACK, length + SLACK);
        });
    }

    [Fact]
    public void Propellers_stop_at_the_stand_and_start_again()
    {
        var aircraft = Build(root => AircraftModel.Build(root, Fleet.heron));
        var propeller = aircraft.root.GetAllInChildren<Spinner>()[0].transform;
        Assert.True(Turns());

        aircraft.animator.SetBool("isReadyToHandle", true);
        Assert.False(Turns());

        aircraft.animator.Play("StartPropellorAnimation");
        aircraft.animator.SetBool("isReadyToHandle", false);
        Assert.True(Turns());

        bool Turns()
        {
            // Lets the propeller run down or start up first; the single step after it then shows
            // whether it still turns.
            app.Run(3);
            var before = propeller.localRotation;
            app.Step();
            return propeller.localRotation != before;
        }
    }

    [Fact]
    public void A_passenger_swings_its_limbs_only_while_it_walks()
    {
        var walker = Build(root => People.Passenger(root)).root;
        var figure = walker.Require<MeshView>();
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // The walker is moved by hand, with no walking state set, so the swing has to come
            // from the change of position.
            walker.transform.position += Vector3.UnitZ * 0.03f;
            app.Step();
            widest = MathF.Max(widest, figure.swing);
        }

        app.Run(0.5);
        // Rounding accepts a widest swing between 0.5 and 1.5, while at rest the swing has to be
        // exactly zero.
        Assert.Equal((1, 0), (MathF.Round(widest), figure.swing));
    }

    [Fact]
    public void Every_icon_has_its_file()
    {
        // Reflection picks up the public fields, so a newly added icon is checked without a change
        // here.
        var names = typeof(Icons).GetFields().Select(field => field.GetValue(null));
        Assert.All(names, name => Assert.True(File.Exists(AssetFiles.PathOf($"icons/{name}.svg")), $"{name}"));
    }
}

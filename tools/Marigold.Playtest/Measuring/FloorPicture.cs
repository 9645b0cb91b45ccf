/*
 * Draws one shaded quad into a framebuffer of its own, again and again, and returns the
 * milliseconds of each picture for the bench to take a median from. Time builds the program, has
 * BindTarget set up the framebuffer and the state, and then runs the timed loop. It goes straight
 * to OpenGL, so a context must be current on the calling thread.
 */
using Marigold.Desktop;
using Silk.NET.OpenGL;

namespace Marigold.Playtest.Measuring;

/// <summary>
/// The least that a frame can cost on this machine: a clear and one lit quad over the whole screen, with no renderer in between.
/// </summary>
static class FloorPicture
{
    const int Pictures = 60;

    /// <summary>
    /// Makes the corners from the vertex number alone, so no vertex buffer is needed: 0 to 3 give
    /// (-1,-1), (1,-1), (-1,1) and (1,1), the order that a triangle strip wants.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        out vec3 place;
        void main()
        {
            place = vec3(gl_VertexID % 2 * 2 - 1, gl_VertexID / 2 * 2 - 1, 0.5);
            gl_Position = vec4(place, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330 core
        in vec3 place;
        out vec4 colour;
        void main()
        {
            vec3 normal = normalize(vec3(place.xy, 2.0)), sun = normalize(vec3(0.4, 0.7, 0.6));
            float shine = pow(max(dot(normal, normalize(sun + normalize(place))), 0.0), 32.0);
            vec3 light = vec3(0.8, 0.6, 0.4) * (0.3 + max(dot(normal, sun), 0.0)) + shine;
            colour = vec4(pow(light / (1.0 + light), vec3(1.0 / 2.2)), 1.0);
        }
        """;

    /// <summary>Needs a current context, and leaves its state changed.</summary>
    public static double[] Time()
    {
        using GL gl = GL.GetApi(GameWindow.FindGlFunction);
        uint program = gl.CreateProgram();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            uint shader = gl.CreateShader(kind);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // The core profile does not draw without a vertex array bound, even when it holds no
        // attributes.
        gl.BindVertexArray(gl.GenVertexArray());
        BindTarget(gl, 1280, 720);

        // Spreading into an array runs the lazy query here, while gl is still open.
        return [.. Enumerable.Range(0, Pictures).Select(_ => Bench.Timed(() =>
        {
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            // Waits for the graphics card; without it the time would cover little more than
            // handing over the commands.
            gl.Finish();
        }))];
    }

    static void BindTarget(GL gl, uint width, uint height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, gl.GenFramebuffer());
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.Viewport(0, 0, width, height);
        // Sets what earlier drawing may have left otherwise: culling could drop the quad, and a
        // scissor would cut both it and the clear.
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask too, so it has to be on before the timed loop.
        gl.DepthMask(true);

        void Attach(InternalFormat format, FramebufferAttachment point)
        {
            // The buffer stays bound to the framebuffer after this returns, and its size must
            // match the other attachment and the viewport.
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
